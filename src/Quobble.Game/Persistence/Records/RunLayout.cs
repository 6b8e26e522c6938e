using Quobble.Game.Core;

namespace Quobble.Game.Persistence.Records;

/// <summary>The order of the fields in a slot's two texts. Saves depend on it: add only at the end.</summary>
internal static class RunLayout
{
    /// <summary>A run with no more fields than this was saved before the road had branches.</summary>
    public const int FieldsBeforeTheMap = 93;

    public static void Run(RecordFields fields, RunRecord run, ref string techniques)
    {
        Tutorial(fields, run);
        Party(fields, run);
        Stock(fields, run);
        Travel(fields, run);
        Flags(fields, run);
        FittedParts(fields, run);
        fields.Int(ref run.timeTaken);
        fields.Unused("False");
        foreach (var member in run.players)
            fields.Int(ref member.radiation);
        fields.Int(ref run.currentStretchMiles);
        fields.Int(ref run.currentDestination);
        fields.Ints(ref run.visitedLandmarks);
        fields.Choice(ref run.carType, eCar.MAX);
        fields.Choice(ref run.skinType, eSkin.MAX);
        fields.Bool(ref run.AlienBossWin);
        fields.Bool(ref run.BanditBossWin);
        fields.Bool(ref run.OctoBossWin);
        fields.Text(ref run.LostPartyMember);
        fields.Text(ref techniques);
        fields.Int(ref run.LemonCar);
        fields.Int(ref run.Loner);
        fields.Int(ref run.Fords);
        Target(fields, run);
        Fitted(fields, ref run.PendingCarPart);
        Untold(fields, run);
        fields.Int(ref run.UncountedMiles);
        fields.Bool(ref run.StartCounted);
    }

    /// <summary>A run's text with the party's fields as <paramref name="run"/> has them, and every other one as it was.</summary>
    public static string WithParty(string text, RunRecord run) =>
        Spliced(
            text,
            RecordFields.Write(fields => Tutorial(fields, run)),
            RecordFields.Write(fields => Party(fields, run))
        );

    /// <summary>A run's text with its tutorial's fields as <paramref name="run"/> has them, and every other one as it was.</summary>
    public static string WithTutorial(string text, RunRecord run) =>
        Spliced(text, "", RecordFields.Write(fields => Tutorial(fields, run)));

    /// <summary>
    /// The fields that follow those of <paramref name="before"/> in <paramref name="text"/>, replaced. No version writes
    /// a text that ends before them, but damage may leave one: where it has no field, that of <paramref name="before"/>
    /// is taken, as reading the text over the run would keep the run's own, so that the replaced fields are written in
    /// their place all the same.
    /// </summary>
    private static string Spliced(string text, string before, string written)
    {
        var kept = SaveText.Fields(text, RecordFields.Terminator);
        var ahead = SaveText.Fields(before, RecordFields.Terminator);
        var replaced = SaveText.Fields(written, RecordFields.Terminator);
        return string.Concat(
            kept.Take(ahead.Length)
                .Concat(ahead.Skip(kept.Length))
                .Concat(replaced)
                .Concat(kept.Skip(ahead.Length + replaced.Length))
                .Select(field => field + RecordFields.Terminator)
        );
    }

    public static void Endless(RecordFields fields, RunRecord run)
    {
        fields.Bool(ref run.Endless);
        fields.Bool(ref run.EndlessCity);
        fields.Int(ref run.EndlessDistanceToLandmark);
        fields.Unused("");
        fields.Unused("0");
        foreach (ref var death in run.EndlessDeaths.AsSpan())
            fields.Int(ref death);
        fields.Int(ref run.EndlessEnvTime);
        fields.Int(ref run.EndlessEnvironment);
        fields.Int(ref run.EndlessBackground);
        fields.Int(ref run.EndlessMusic);
        fields.Bool(ref run.EndlessRadiated);
        fields.Text(ref run.EndlessLocationName);
    }

    /// <summary>
    /// Written always, as two noughts when nobody is meant, since the waiting part comes after them. Older versions
    /// wrote them only in an encounter about somebody, and as the run's last fields.
    /// </summary>
    private static void Target(RecordFields fields, RunRecord run)
    {
        if (fields.IsReading && !fields.HasMoreToRead)
            return;
        var (seat, cansLeft) = run.CurrentCombat == "" ? default : run.CurrentCombatTarget.GetValueOrDefault().Stored;
        fields.Int(ref seat);
        fields.Int(ref cansLeft);
        if (fields.IsReading)
            run.CurrentCombatTarget = run.CurrentCombat == "" ? null : SavedTarget.FromStored(seat, cansLeft);
    }

    /// <summary>What a restart may come between a result and its telling, or a cost and its hours. Older saves lack it.</summary>
    private static void Untold(RecordFields fields, RunRecord run)
    {
        // Both are empty in all but a few writes, which every hour on the road makes: they cost nothing then.
        var news = SaveText.WithLineBreaks(run.CrossingNews);
        fields.Text(ref news);
        var banners =
            run.UntoldBanners.Count == 0
                ? ""
                : string.Concat(run.UntoldBanners.Select(banner => $"{banner.GetType().Name}.{banner},"));
        fields.Text(ref banners);
        if (fields.IsReading)
        {
            run.CrossingNews = SaveText.LineBreaksIn(news);
            run.UntoldBanners = [.. SaveText.Fields(banners, ',').Select(BannerNamed).OfType<Enum>()];
        }
        fields.Int(ref run.OwedHours);
        fields.Choice(ref run.OwedHourKind);
    }

    /// <summary>A banner that this version cannot name is left out.</summary>
    private static Enum? BannerNamed(string text)
    {
        var (kind, name) = (text[..Math.Max(0, text.IndexOf('.'))], text[(text.IndexOf('.') + 1)..]);
        return kind switch
        {
            nameof(EAchievementNames) => Enum.TryParse(name, out EAchievementNames achievement) ? achievement : null,
            nameof(eCar) => Enum.TryParse(name, out eCar car) ? car : null,
            nameof(eSkin) => Enum.TryParse(name, out eSkin skin) ? skin : null,
            nameof(eSkull) => Enum.TryParse(name, out eSkull skull) ? skull : null,
            _ => null,
        };
    }

    private static void Tutorial(RecordFields fields, RunRecord run)
    {
        fields.Int(ref run.TutorialState);
        fields.Bool(ref run.bTutorial);
        fields.Text(ref run.StoredTutorialPlayerName);
    }

    /// <summary>Their radiation is kept apart, near the end, since it came later.</summary>
    private static void Party(RecordFields fields, RunRecord run)
    {
        foreach (var member in run.players)
            Member(fields, member);
    }

    private static void Member(RecordFields fields, PartyMember member)
    {
        fields.Text(ref member.playerName);
        fields.Int(ref member.health);
        fields.Choice(ref member.condition);
        fields.Text(ref member.sickness);
        fields.Int(ref member.sicknessTerm);
        fields.Bool(ref member.infected);
    }

    private static void Stock(RecordFields fields, RunRecord run)
    {
        fields.Float(ref run.fuel);
        fields.Int(ref run.scrap);
        fields.Int(ref run.food);
        fields.Int(ref run.medkit);
        fields.Bool(ref run.hasMuffler);
        fields.Int(ref run.muffler);
        fields.Bool(ref run.hasBattery);
        fields.Int(ref run.battery);
        fields.Bool(ref run.hasTire);
        fields.Int(ref run.tire);
        fields.Int(ref run.ammo);
        fields.Int(ref run.money);
    }

    private static void Travel(RecordFields fields, RunRecord run)
    {
        fields.Choice(ref run.pace);
        fields.Choice(ref run.rations);
        fields.Int(ref run.distance);
        fields.Int(ref run.time);
        fields.Int(ref run.difficulty);
        fields.Int(ref run.carHealth);
        fields.Choice(ref run.weather);
        fields.Int(ref run.weatherTime);
        fields.Choice(ref run.LocationState);
        fields.Unused("");
        fields.Unused("0");
        fields.Unused("");
    }

    private static void Flags(RecordFields fields, RunRecord run)
    {
        fields.Bool(ref run.Baby);
        fields.Bool(ref run.NoTrade);
        fields.Bool(ref run.NoMoney);
        fields.Bool(ref run.NoFood);
        fields.Bool(ref run.DeerBossWin);
        fields.Bool(ref run.DogBossWin);
        fields.Bool(ref run.BearBossWin);
        fields.Text(ref run.CurrentCombat);
    }

    private static void FittedParts(RecordFields fields, RunRecord run)
    {
        Fitted(fields, ref run.frontCarPart);
        Fitted(fields, ref run.topCarPart);
        Fitted(fields, ref run.bottomCarPart);
        Fitted(fields, ref run.backCarPart);
        Fitted(fields, ref run.miscCarPart);
    }

    /// <summary>An empty slot is stored as a part without a name.</summary>
    private static void Fitted(RecordFields fields, ref CarUp? fitted)
    {
        var part = fitted ?? new CarUp();
        var (slot, name, description, frame) = (part.slot, part.name, part.description, part.frame);
        fields.Choice(ref slot);
        fields.Text(ref name);
        fields.Text(ref description);
        fields.Int(ref frame);

        var stored = new CarUp
        {
            slot = slot,
            name = name,
            description = description,
            frame = frame,
        };
        if (stored != part)
            fitted = name.Length == 0 ? null : stored;
    }
}
