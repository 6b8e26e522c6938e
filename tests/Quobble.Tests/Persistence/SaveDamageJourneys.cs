/*
 * Plays games over damaged saves and a blocked disk, and checks what the player is told, how
 * often, and which state comes back. The damage tests make two saves in turn, so that the first
 * becomes the last good copy, then spoil the files and restart as after a crash. The others put a
 * folder where a save is first written, so that each save fails until the folder is gone, and push
 * probe saves through the Save helper.
 */
using Quobble.Game.Combat.Encounters;
using Quobble.Game.Core;
using Quobble.Game.Ford;
using Quobble.Game.Persistence;
using Quobble.Headless;
using Quobble.Tests.Combat;

namespace Quobble.Tests.Persistence;

public sealed class SaveDamageJourneys
{
    [Theory]
    [InlineData(
        true,
        "Ann\nCampaign Mode",
        "The save in slot 2 was damaged, so it is back as it was one save earlier."
    )]
    [InlineData(false, "New Game", "We're sorry, the save in slot 2 has been corrupted.")]
    public void ASlotThatReadsAsCorruptComesBackFromTheLastGoodCopyOrIsEmptied(
        bool lastGoodIntact,
        string label,
        string told
    )
    {
        using var game = new Journey().Started();
        game.Game.Stats.Begin(1, "Ann");
        var files = game.Game.SaveSystem.Files;
        // A save that waits behind another gives way to the next: the run is to be on disk before the probe's save.
        files.WaitForWrites();
        // The probe changes the store so that the flush has something to write. That second save
        // moves the line with the run into the last good file.
        game.Game.SaveSystem.SetString("Probe", "later");
        game.Game.SaveSystem.Flush(false);
        files.WaitForWrites();
        var lastGood = File.ReadAllText(files.LastGoodFile);
        // The added field lands where the leader's health belongs and cannot be read as a number.
        // The save line itself stays well formed, so it is the check of the run that has to find
        // this.
        Damage(files.FirstFile, "~Ann~", "~Ann~x~");
        if (!lastGoodIntact)
            Damage(files.LastGoodFile, "~Ann~", "~Ann~x~");

        using var again = game.Restart(crash: true);
        again.ExpectError("saveslotinstance");
        again.WaitForText(told);
        again.Click("Okay", "Play");

        Assert.True(again.Shows(label));
        again.Game.SaveSystem.Files.WaitForWrites();
        // Recovery and the save after it must not replace the last good copy with the spoiled
        // line.
        if (lastGoodIntact)
            Assert.Equal(lastGood, File.ReadAllText(files.LastGoodFile));
    }

    [Theory]
    [InlineData("cut", true, "Your save was damaged, so the game went back to the copy before it.")]
    [InlineData("cut", false, "Your save was damaged and no good copy of it was left.")]
    [InlineData("NormalScores : 700~", true, "Your Normal high scores were damaged, so they are back as they were")]
    [InlineData("NormalScores : 700~", false, "Your Normal high scores were damaged, and those that could not be read")]
    public void DamageFoundAtTheStartIsToldOnce(string damage, bool lastGoodIntact, string told)
    {
        using var game = new Journey().Started();
        var stats = game.Game.Stats;
        var files = game.Game.SaveSystem.Files;
        stats.NewHighScore("Ann", 700, stats.NormalNames, stats.NormalScores);
        // The score is to reach the disk, and so the last good copy, before the run's save replaces it.
        files.WaitForWrites();
        // This second save pushes the line with the score into the last good file, from where the
        // 700 can be restored.
        stats.Begin(1, "Ann");
        files.WaitForWrites();
        // The cut loses the line's closing marker, which spoils the whole save, while 7x0 spoils
        // one score and leaves the rest readable.
        if (damage == "cut")
            File.WriteAllText(files.FirstFile, File.ReadAllText(files.FirstFile)[..200]);
        else
            Damage(files.FirstFile, damage, "NormalScores : 7x0~");
        if (!lastGoodIntact)
            File.Delete(files.LastGoodFile);

        using var again = game.Restart(crash: true);
        again.WaitForText(told);
        again.Click("Okay");
        again.Wait(2);

        // The notice must not return once it has been dismissed, though the game runs on for a
        // while.
        Assert.False(again.Shows(told));
        Assert.Equal(lastGoodIntact ? 700 : 0, again.Game.Stats.NormalScores[0]);
    }

    private const string Blocked = "Nothing you do is being saved: a folder stands where the save file should be.";

    /// <summary>
    /// The first failure is told and the second is not. The third save succeeds, which arms the
    /// notice again, so the fourth failure is told anew.
    /// </summary>
    [Fact]
    public void ASaveThatCannotBeWrittenIsToldOnceUntilOneSucceeds()
    {
        const string Told = Blocked;
        using var game = new Journey();
        game.StartCampaign();
        game.WaitForScene("Road");
        var store = game.Game.SaveSystem;
        // The obstacle may go up only when earlier saves are done, or one of those would fail in
        // place of the probe.
        store.Files.WaitForWrites();
        var obstacle = Path.Combine(game.Host.DataFolder, "Ostrasave1.txt.new");
        game.ExpectError("opening file for writing failed");

        Directory.CreateDirectory(obstacle);
        Save(game, "first");
        game.WaitForText(Told);
        game.Click("Okay");
        Save(game, "second");
        Assert.False(game.Shows(Told));

        Directory.Delete(obstacle);
        Save(game, "third");
        Directory.CreateDirectory(obstacle);
        Save(game, "fourth");
        game.WaitForText(Told);
    }

    /// <summary>A notice waits out the action that goes on under it, and comes on the calm screen after, once.</summary>
    [Theory]
    [InlineData("fight")]
    [InlineData("encounter-put-down")]
    [InlineData("ford-sneak")]
    [InlineData("stop-repair-game")]
    public void ASaveThatCannotBeWrittenIsToldOnlyOnceTheActionIsOver(string place)
    {
        // A fight comes with a journey of its own inside the rig. The other places start from a
        // journey that is put there directly.
        var rig = place == "fight" ? new FightRig() : null;
        using var game = rig?.Journey ?? Journey.At(place);
        rig?.OpenField().Start();
        game.ExpectError("opening file for writing failed");
        game.Game.SaveSystem.Files.WaitForWrites();
        Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "Ostrasave1.txt.new"));

        Save(game, "blocked");
        // The failure is known by now, so the notice is being held back and is not merely late.
        game.Wait(2);
        Assert.False(game.Shows(Blocked));

        // Each place ends its action in its own way: the fight is declared won, the ford is waited
        // out until its popup, and the encounter needs a shot before "Done" appears.
        switch (place)
        {
            case "fight":
                rig!.Level.GameOver(bPlayerWon: true);
                break;
            case "ford-sneak":
                game.WaitFor<FordPopup>(seconds: 15);
                break;
            default:
                if (place == "encounter-put-down")
                    game.ShootAt(eHitArea.Torso);
                game.WaitForControl("Done");
                game.Click("Done");
                break;
        }
        game.WaitForText(Blocked);
        game.Click("Okay");
        game.Wait(2);
        Assert.False(game.Shows(Blocked));
    }

    /// <summary>
    /// Each call needs a new probe value, since a flush without a change writes nothing. The write
    /// is waited for, and then the game gets half a second to show a notice or not.
    /// </summary>
    private static void Save(Journey game, string probe)
    {
        game.Game.SaveSystem.SetString("Probe", probe);
        game.Game.SaveSystem.Flush(false);
        game.Game.SaveSystem.Files.WaitForWrites();
        game.Wait(0.5f);
    }

    /// <summary>Spoils a value, in a file without a seal, as an older version or another copy of the game writes it.</summary>
    private static void Damage(string file, string intact, string damaged)
    {
        File.Delete(file + ".seal");
        var text = File.ReadAllText(file);
        // Replace does nothing when the text is absent, so this keeps a changed save format from
        // turning the damage into no damage at all.
        Assert.Contains(intact, text);
        File.WriteAllText(file, text.Replace(intact, damaged, StringComparison.Ordinal));
    }
}
