using Quobble.Engine.Assets;
using Quobble.Engine.Widgets;

namespace Quobble.Game.UI;

public static class PlatformKeyboard
{
    /// <summary>
    /// Where the platform has a keyboard dialog, focusing the field opens it. Its answer is committed, less whatever
    /// could not have been typed into the field.
    /// </summary>
    public static TextField WithPlatformKeyboard(this TextField field)
    {
        var platform = field.Node.Game.Platform;
        if (platform.HasOnScreenKeyboard())
            field.Focused = () =>
                platform.ShowKeyboard("Keyboard", field.Text, OnShowKeyboardComplete, OnTextEntryCanceled);
        return field;

        void OnShowKeyboardComplete(string text)
        {
            field.Text = string.Concat(text.Replace('~', '-').Where(BitmapFont.Has).Take(field.MaxLength));
            field.Commit();
        }

        void OnTextEntryCanceled() => field.Abandon();
    }
}
