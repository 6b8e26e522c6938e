namespace Quobble.Game.Town.Garage;

/// <summary>A part has been found for a slot that is taken, and only one of the two can stay.</summary>
public sealed class CarUpgradeChoice : GameComponent
{
    public void NewPart()
    {
        if (GameManager.tempCarUpgrade is { } found)
            Stats.GiveCarUpgrade(found);
        AudioManager.PlaySoundEffect("town/fit");
        OldPart();
    }

    /// <summary>The part that waited is written off with the choice, so a restart does not offer it again.</summary>
    public void OldPart()
    {
        GameManager.tempCarUpgrade = null;
        Stats.Save(true, true);
        GameManager.Transition(SceneNames.Road);
    }

    protected override void OnCreated()
    {
        var found = GameManager.tempCarUpgrade;
        CarUpgradeChoiceLayout.Build(this, found, found == null ? null : Stats.GetEquippedCarUpgrade(found.slot));
    }
}
