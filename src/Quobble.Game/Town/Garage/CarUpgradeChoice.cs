namespace Quobble.Game.Town.Garage;

/// <summary>A part has been found for a slot that is taken, and only one of the two can stay.</summary>
public sealed class CarUpgradeChoice : GameComponent
{
    public void NewPart()
    {
        if (GameManager.tempCarUpgrade is { } found)
        {
            Stats.GiveCarUpgrade(found);
            Stats.Save(true, true);
        }
        AudioManager.PlaySoundEffect("town/fit");
        OldPart();
    }

    public void OldPart()
    {
        GameManager.tempCarUpgrade = null;
        GameManager.Transition(SceneNames.Road);
    }

    protected override void OnCreated()
    {
        var found = GameManager.tempCarUpgrade;
        CarUpgradeChoiceLayout.Build(this, found, found == null ? null : Stats.GetEquippedCarUpgrade(found.slot));
    }
}
