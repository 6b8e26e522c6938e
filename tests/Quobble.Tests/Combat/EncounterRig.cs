using Quobble.Engine.Input;
using Quobble.Game;
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Core;
using Quobble.Game.Showcases;
using Quobble.Headless;

namespace Quobble.Tests.Combat;

/// <summary>Games that have gone from the road into a close encounter about Dev. Walt leads; June, Otis and Lou look on.</summary>
internal static class EncounterRig
{
    public static Journey Open(string template, Action<QuobbleGame>? prepare = null)
    {
        var journey = new Journey();
        journey.Show(new Showcase(template, game => EncounterShowcases.Open(game, template + "Template", prepare)));
        return journey;
    }

    extension(Journey journey)
    {
        public Stats Run => journey.Game.Stats;
        public PartyMember Dev => journey.Run.players[1];
        public CloseEncounter Duel => journey.WaitFor<CloseEncounter>();

        public void PressSecondPad() => journey.Press(PadButton.North, pad: 1);

        public void ClickDone()
        {
            journey.Click("Done");
            journey.WaitForScene("Road");
        }
    }
}
