using Quobble.Engine.Audio;
using Quobble.Game.Core;
using Quobble.Game.UI;

namespace Quobble.Game.Town.Camp;

/// <summary>The party around its fire: the picture behind every page that tends to it.</summary>
public sealed class PartyMenu : GameComponent
{
    private readonly Area screen;
    private CampLayout view = null!;
    private AudioSource crackle = null!;

    private PartyMenu(Area screen) => this.screen = screen;

    /// <summary>Makes the camp the backdrop of a screen.</summary>
    public static PartyMenu Behind(Area screen) => screen.Node.Add(new PartyMenu(screen));

    public void UpdateDisplay()
    {
        view.Pitch(GameManager.AtCity);
        view.Fire.PlayOn(
            Stats.halloween ? "Halloween"
            : GameManager.AtCity ? "City"
            : "Road"
        );
        for (var i = 0; i < view.Companions.Length; i++)
            view.Companions[i].PlayOn(PoseOf(Stats.players[i + 1]));
    }

    protected override void OnCreated()
    {
        view = new CampLayout(screen);
        crackle = new AudioSource(World.Mixer) { Clip = World.Sounds.Get("town/campfire"), Loop = true };
    }

    protected override void OnEnabled()
    {
        UpdateDisplay();
        crackle.Play();
    }

    // The options can be reached while the fire burns.
    protected override void OnUpdate() => crackle.Volume = AudioManager.sfx.Volume;

    protected override void OnDisabled() => crackle.Stop();

    private static string PoseOf(PartyMember member) =>
        member.condition switch
        {
            eCondition.Dead => "Dead",
            eCondition.PassedOut => "Incap",
            _ => "Healthy",
        };
}
