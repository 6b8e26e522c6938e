/*
 * Brings the stop's panel in, then waits a frame before marking the arrival as past its messages.
 * VisitCity runs the same steps, and neither starts until enumerated.
 */
using Quobble.Engine.Scenes;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Town;

/// <summary>The screen shown on arriving at a stop.</summary>
public sealed class CityPanel(BetterPanelManager panelManager) : GameComponent
{
    public IEnumerator<Wait> VisitCity(string text, int spriteIndex) => VisitEndlessCity();

    public IEnumerator<Wait> VisitEndlessCity()
    {
        panelManager.BringIn(Node);
        yield return Wait.Frame;
        Stats.LocationState = eLocationState.ArrivedAndAfterMessages;
    }
}
