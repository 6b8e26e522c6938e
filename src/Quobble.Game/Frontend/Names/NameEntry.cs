using Quobble.Engine.Widgets;

namespace Quobble.Game.Frontend.Names;

/// <summary>The naming screens that give every name a field of its own, which suits a platform's keyboard dialog.</summary>
public abstract class NameEntry : GameComponent
{
    public static bool IsNameValid(string name) => !string.IsNullOrWhiteSpace(name);

    /// <summary>Begins a new party with this leader, unless the name is blank.</summary>
    protected bool PlayerNameEntered(TextField field)
    {
        if (!IsNameValid(field.Text))
            return false;
        Stats.ResetParty();
        Stats.NewPlayer(NamingScreen.Storable(field.Text));
        return true;
    }
}
