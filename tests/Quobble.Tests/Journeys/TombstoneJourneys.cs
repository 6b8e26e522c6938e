/*
 * Plays visits to the tombstone scene in a headless game and checks where each one leads and what
 * it leaves in the stats. One theory opens showcases that already stand at a grave. The others
 * start on the road, write the grave fields by hand, switch straight to the tombstone scene and
 * click Dig. The stats object filled before the transition is the one read afterwards.
 */
using Quobble.Game;
using Quobble.Game.Core;
using Quobble.Game.Town.Garage;
using Quobble.Game.Travel.Hud;
using Quobble.Headless;

namespace Quobble.Tests.Journeys;

public sealed class TombstoneJourneys
{
    [Theory]
    [InlineData("end-tombstone-find", "Road")]
    [InlineData("end-tombstone-hand", "CloseEncounter")]
    [InlineData("end-tombstone-clown", "CloseEncounter")]
    public void ASecondClickOnTheStoneLeavesByWayOfWhateverCameUp(string showcase, string scene)
    {
        using var game = Journey.At(showcase);
        // Only the Road row expects the find text; for both CloseEncounter rows the comparison is
        // false, so the text must be absent.
        Assert.Equal(scene == "Road", game.Shows("near the grave."));
        Assert.Single(game.Game.Stats.tombstones, found => found);

        game.Click("Stone");

        Assert.Equal(scene, game.Game.GameManager.LastLevel);
    }

    /// <summary>
    /// The campaign grave lies at 300 and the endless one at 500. So 299 is one short, and an
    /// endless run at 300 meets nothing although the campaign grave is due there.
    /// </summary>
    [Theory]
    [InlineData(false, 299, null)]
    [InlineData(false, 300, "Campaign\ngrave")]
    [InlineData(true, 300, null)]
    [InlineData(true, 500, "Endless\ngrave")]
    public void APlayersOwnGraveIsMetOnlyInItsModeAndFromItsMile(bool endless, int miles, string? inscription)
    {
        using var game = Journey.At("road-dusk");
        var stats = game.Game.Stats;
        game.Game.GameManager.OnRoad = false;
        (stats.MyGrave, stats.MyGraveDistance) = ("Campaign&n&grave", 300);
        (stats.EndlessGrave, stats.EndlessGraveDistance) = ("Endless&n&grave", 500);
        (stats.Endless, stats.distance) = (endless, miles);
        game.Game.GameManager.Transition(SceneNames.Tombstone, bImmediate: true);
        game.Click("Dig");

        var own = inscription != null;
        Assert.Equal(inscription, game.Texts.SingleOrDefault(text => text.EndsWith("\ngrave")));
        // A grave that was met is emptied and the other mode's grave stays: campaign at 300 gives
        // (true, false), and no meeting gives (false, false).
        Assert.Equal((own && !endless, own && endless), (stats.MyGrave == "", stats.EndlessGrave == ""));
        Assert.Equal(own ? 1 : 0, game.Game.CoreStuff.GetAchievementProgress(EAchievementNames.ACH_DejaVu));
        Assert.Equal(!own, stats.tombstones.Contains(true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void YourOwnGravesPartForATakenSlotIsStillOfferedAfterARestart(bool crash)
    {
        using var game = Journey.At("road-dusk");
        var stats = game.Game.Stats;
        game.Game.GameManager.OnRoad = false;
        // Fills the top slot first, so the part from the grave finds it taken and the player has
        // to choose.
        stats.topCarPart = stats.GetCarUpgrade(CarParts.Carrier);
        (stats.MyGrave, stats.MyGraveDistance, stats.MyCarup) = ("Here&n&lies you", 1, CarParts.ChainsawWindows);
        game.Game.GameManager.Transition(SceneNames.Tombstone, bImmediate: true);
        game.Click("Dig");
        game.WaitForText("You find a car upgrade near the grave.");

        using var reopened = game.Reopen(crash).Resume();
        reopened.WaitFor<CarUpgradeChoice>();
        reopened.Click("Fit the New Part");
        reopened.WaitFor<RoadPanel>();
        Assert.Equal(
            ("", CarParts.ChainsawWindows),
            (reopened.Game.Stats.MyCarup, reopened.Game.Stats.topCarPart?.name)
        );
    }
}
