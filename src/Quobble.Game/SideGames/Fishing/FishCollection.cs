using Quobble.Engine.Graphics;
using Quobble.Game.UI;

namespace Quobble.Game.SideGames.Fishing;

/// <summary>The case of every kind ever landed, in any run. A newcomer flashes.</summary>
public sealed class FishCollection(Label popupText, (Sprite Picture, Label Name)[] displayFish) : GameComponent
{
    private const float NewFishFlashTime = 0.5f;

    private readonly List<eFishType> newFish = [];
    private float openedAt;

    /// <param name="landed">The kinds that this cast added to the collection, which was written with the catch.</param>
    public void Open(IEnumerable<eFishType> landed)
    {
        Node.Active = true;
        AudioManager.PlaySoundEffect("ui/popup");
        newFish.Clear();
        newFish.AddRange(landed);

        popupText.Text = newFish.Count > 0 ? "New Catch!" : "Fishing Collection";
        openedAt = GameManager.GameTime;
        foreach (var kind in FishInfo.Of(Content).fishList)
        {
            var isCaught = Stats.fishCaught[(int)kind.fishType];
            var name = displayFish[(int)kind.fishType].Name;
            name.Text = isCaught ? kind.name : "?";
            name.Color = newFish.Contains(kind.fishType) ? Palette.Gold : Palette.Bone;
            Show(kind.fishType, isCaught);
        }
    }

    protected override void OnUpdate()
    {
        var bFlashOn = (int)((GameManager.GameTime - openedAt) / NewFishFlashTime) % 2 == 0;
        foreach (var kind in newFish)
            Show(kind, bFlashOn);
    }

    private void Show(eFishType kind, bool isCaught) =>
        displayFish[(int)kind].Picture.Show(isCaught ? "Caught" : "Missing", (int)kind);
}
