using Quobble.Engine;
using Quobble.Engine.Graphics;
using Quobble.Engine.Scenes;
using Quobble.Engine.Widgets;
using static Quobble.Game.UI.Metrics;

namespace Quobble.Game.UI;

/// <summary>Controls that fill an area, with their skin, sound and pad-cursor settings in place.</summary>
public static class AreaControls
{
    private const float LabelMargin = 9;
    private const float ScrollBarWidth = 9;
    private static readonly Vector2 KnobSize = new(21, 39);

    extension(Area area)
    {
        public Button Button(string text, Action? clicked = null, ControlSkin? skin = null) =>
            area.Skinned(
                text,
                skin ?? Skins.Button,
                label => new Button
                {
                    Label = label,
                    Clicked = clicked,
                    Sound = Skins.ClickSound,
                }
            );

        /// <summary>The button that Escape and the pad's Back press.</summary>
        public Button BackButton(string text, Action? clicked = null) => area.Button(text, clicked).AsBack();

        /// <summary>A button that shows art. Its name is what journeys click it by.</summary>
        public Button IconButton(string name, string art, Action? clicked = null)
        {
            var button = area.Button("", clicked).Named(name);
            button.Node.Picture(art).Anchor = Anchors.Center;
            return button;
        }

        /// <summary>A button that cannot be seen, such as "anywhere" on the whole screen.</summary>
        public Button Hotspot(string name, Action clicked) =>
            area.Spot(name)
                .Add(
                    new Button
                    {
                        Size = area.Rect == Area.Safe ? Screen.Size : area.Rect.Size,
                        Clicked = clicked,
                        Sound = Skins.ClickSound,
                        shouldHideGamepadCursor = true,
                    }
                );

        /// <summary>A menu: buttons of the usual height, cut from the top.</summary>
        public Button[] ButtonColumn(params (string Text, Action Clicked)[] choices) =>
            [.. choices.Select(choice => area.Top(ButtonHeight).Button(choice.Text, choice.Clicked).ReturnHere())];

        /// <summary>
        /// Buttons side by side, sharing the area. Left and Right keep to the row, or the cursor would take a nearer
        /// control just above or below for the next one along.
        /// </summary>
        public Button[] ButtonRow(params (string Text, Action Clicked)[] choices)
        {
            Button[] row =
            [
                .. area.Columns(choices.Length)
                    .Zip(choices, (cell, choice) => cell.Button(choice.Text, choice.Clicked)),
            ];
            CursorLinks.Row(row);
            return row;
        }

        public Toggle Toggle(string text, Action<bool>? changed = null) =>
            area.Skinned(
                text,
                Skins.Button,
                label => new Toggle
                {
                    Label = label,
                    Changed = changed,
                    Sound = Skins.ToggleSound,
                }
            );

        /// <summary>Choices side by side, of which one is lit.</summary>
        public RadioGroup RadioRow(string[] texts, Action<int> chosen) =>
            new([.. area.Columns(texts.Length).Zip(texts, (cell, text) => cell.Toggle(text))], chosen);

        public Toggle Tab(string text) =>
            area.Skinned(text, Skins.Tab, label => new Toggle { Label = label, Sound = Skins.TabSound });

        /// <summary>Tabs side by side, for a <see cref="BetterPanelManager"/> to work.</summary>
        public Toggle[] Tabs(params string[] texts)
        {
            Toggle[] tabs = [.. area.Columns(texts.Length).Zip(texts, (cell, text) => cell.Tab(text))];
            CursorLinks.Row(tabs);
            return tabs;
        }

        public Slider Slider(string name, Action<float>? changed = null)
        {
            var node = area.Spot(name);
            var track = Around(node, area).Inset(KnobSize.X / 2, 0).Bar(Palette.Amber);
            var knob = node.Child("Knob");
            var slider = node.Add(
                new Slider(knob, track)
                {
                    Size = area.Rect.Size,
                    Changed = changed,
                    Sound = Skins.MoveSound,
                    Value = 0,
                }
            );
            return Dress(slider, AddFace(knob, Skins.Knob, KnobSize), Skins.Knob);
        }

        /// <summary>A text field that holds as many characters as fit in it.</summary>
        public TextField Field(string name, Action? committed = null, string hint = "")
        {
            var node = area.Spot(name);
            var face = AddFace(node, Skins.Field, area.Rect.Size);
            var inside = Around(node, area).Inset(Padding, 0);
            var label = inside.Label();
            var caret = label.Node.Child("Caret").Add(new Sprite(node.World.Art.White));
            (caret.Size, caret.Color) = (new Vector2(Screen.PixelSize, LineHeight), Palette.Amber);
            var field = new TextField(label, caret)
            {
                Size = area.Rect.Size,
                MaxLength = (int)(inside.Width / Label.CharWidth),
                Hint = inside.Caption(hint),
                Committed = committed,
                Sound = Skins.ClickSound,
                TypingSound = Skins.TypingSound,
            };
            return Dress(node.Add(field), face, Skins.Field);
        }

        /// <summary>An empty list with a scroll bar at its right. Fill it with <see cref="Row"/>.</summary>
        public ScrollList List(string name, float spacing = Gap)
        {
            var bar = area.Right(ScrollBarWidth, Padding - ScrollBarWidth);
            var list = area.Spot(name)
                .Add(
                    new ScrollList
                    {
                        Size = area.Rect.Size,
                        Spacing = spacing,
                        shouldHideGamepadCursor = true,
                    }
                );
            list.Node.Child("Scroll Bar", bar.Rect.Center.X - area.Rect.Center.X)
                .Add(
                    new ScrollBar(list)
                    {
                        Size = bar.Rect.Size,
                        TrackColor = Palette.Slate,
                        Color = Palette.Dust,
                        OverColor = Palette.Amber,
                    }
                );
            return list;
        }

        private T Skinned<T>(string text, ControlSkin skin, Func<Label, T> create)
            where T : Button
        {
            var node = area.Spot("Button");
            var face = AddFace(node, skin, area.Rect.Size);
            var button = create(Around(node, area).Inset(LabelMargin, 0).Message(text));
            button.Size = area.Rect.Size;
            return Dress(node.Add(button), face, skin);
        }
    }

    extension(ScrollList list)
    {
        /// <summary>A new row at the end, to be laid out like any area.</summary>
        public Area Row(float height = ButtonHeight) =>
            new(list.AddItem(height), Rect.Around(Vector2.Zero, list.Size with { Y = height }));

        /// <summary>A row as tall as its wrapped text.</summary>
        public Label AddParagraph(string text) => list.Row(TextHeight(text, list.Size.X)).Paragraph(text);

        /// <summary>A button as tall as its wrapped text needs.</summary>
        public Button AddButton(string text, Action? clicked = null)
        {
            var button = new Area(list.Node, Rect.Around(Vector2.Zero, list.Size)).Button(text, clicked);
            var fit = new ResizeButton(button)
            {
                baseSize = ButtonHeight - LineHeight,
                bDontResizeWidth = true,
                scrolllistToAddToAfterReszise = list,
            };
            button.Node.Add(fit).Resize();
            return button;
        }
    }

    extension<T>(T control)
        where T : Control
    {
        /// <summary>The pad cursor comes here whenever the control is shown. Without one it starts on the first.</summary>
        public T Preferred(int importance = 1)
        {
            control.targetOnEnableImportance = importance;
            return control;
        }

        public T AsBack()
        {
            (control.isBackButton, control.Sound) = (true, Skins.BackSound);
            return control;
        }

        /// <summary>The pad cursor comes back here after the screen that this control leads to.</summary>
        public T ReturnHere()
        {
            control.shouldReturnHere = true;
            return control;
        }

        /// <summary>Tells apart, for journeys, controls whose labels are the same or keep changing.</summary>
        public T Named(string name)
        {
            control.Node.Name = name;
            return control;
        }
    }

    private static Area Around(Node node, Area area) => new(node, Rect.Around(Vector2.Zero, area.Rect.Size));

    private static BorderedTilingSprite AddFace(Node node, ControlSkin skin, Vector2 size) =>
        node.Add(
            new BorderedTilingSprite(skin.Frame(node.World.Art, ControlState.Normal, false), skin.Tiling)
            {
                Size = size,
            }
        );

    private static T Dress<T>(T control, BorderedTilingSprite face, ControlSkin skin)
        where T : Control
    {
        control.Node.Add(new ControlLook(control, face, skin));
        return control;
    }
}
