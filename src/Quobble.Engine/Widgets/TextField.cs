using Quobble.Engine.Assets;
using Quobble.Engine.Graphics;
using Quobble.Engine.Input;

namespace Quobble.Engine.Widgets;

/// <summary>One line of typed text. It takes only characters that the font has.</summary>
/// <param name="label">Anchored at its left, where the text begins.</param>
/// <param name="caret">On a child of the label's node.</param>
public sealed class TextField(Label label, Renderer caret) : Control
{
    private const float BlinkSeconds = 0.5f;

    private int caretIndex;
    private float lastTyped;

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Setting it puts the caret at the end and calls no handler.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            caretIndex = value.Length;
        }
    }

    /// <summary>Shown while the field is empty and nobody types into it.</summary>
    public Label? Hint { get; init; }

    /// <summary>Enter was pressed. The focus is released first, so the handler may take it again.</summary>
    public Action? Committed { get; set; }

    /// <summary>The field has taken the focus.</summary>
    public Action? Focused { get; set; }

    /// <summary>The player left the field without pressing Enter.</summary>
    public Action? Abandoned { get; set; }

    /// <summary>The player typed or deleted something.</summary>
    public Action<string>? Changed { get; set; }

    public SoundScript? TypingSound { get; init; }

    public bool HasFocus => Router.Focus == this;

    public override bool IsLit => HasFocus;

    public void TakeFocus()
    {
        Router.Focus = this;
        caretIndex = Text.Length;
        lastTyped = Clock.RealTime;
        Focused?.Invoke();
    }

    /// <summary>Does what Enter does.</summary>
    public void Commit()
    {
        ReleaseFocus();
        Committed?.Invoke();
    }

    /// <summary>Does what Escape does.</summary>
    public void Abandon()
    {
        ReleaseFocus();
        Abandoned?.Invoke();
    }

    internal override void Activate() => TakeFocus();

    internal void Type(Keystroke stroke)
    {
        lastTyped = Clock.RealTime;
        if (!stroke.IsCharacter)
            Strike(stroke.Key);
        else if (BitmapFont.Has(stroke.Character) && Text.Length < MaxLength)
            Edit(Text.Insert(caretIndex, stroke.Character.ToString()), caretIndex + 1);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnLateUpdate();
    }

    protected override void OnStarted() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        caret.Hidden = !HasFocus || Maths.Repeat(Clock.RealTime - lastTyped, 2 * BlinkSeconds) >= BlinkSeconds;
        caret.Node.LocalPosition = caret.Node.LocalPosition with { X = caretIndex * Label.CharWidth };
        Hint?.Hidden = HasFocus || Text.Length > 0;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ReleaseFocus();
        caret.Hidden = true;
    }

    private void Strike(Key key)
    {
        switch (key)
        {
            case Key.Enter:
                Router.Play(Sound);
                Commit();
                break;
            case Key.Escape:
                Abandon();
                break;
            case Key.Backspace when caretIndex > 0:
                Edit(Text.Remove(caretIndex - 1, 1), caretIndex - 1);
                break;
            case Key.Delete when caretIndex < Text.Length:
                Edit(Text.Remove(caretIndex, 1), caretIndex);
                break;
            case Key.Left or Key.Right:
                caretIndex = Math.Clamp(caretIndex + (key == Key.Left ? -1 : 1), 0, Text.Length);
                break;
            case Key.Home or Key.End:
                caretIndex = key == Key.Home ? 0 : Text.Length;
                break;
        }
    }

    private void Edit(string text, int newCaretIndex)
    {
        (label.Text, caretIndex) = (text, newCaretIndex);
        Router.Play(TypingSound);
        Changed?.Invoke(text);
    }

    private void ReleaseFocus()
    {
        if (HasFocus)
            Router.Focus = null;
    }
}
