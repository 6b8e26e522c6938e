/*
 * Turns a source's declarations into the sheet's anchor, points and animations, and makes one
 * frame for each index through the function it is given. Build groups the declarations by verb and
 * settles the anchor first, since points are measured from it. Animations are then read in two
 * passes, one to build them and one to check what they chain to. Faulty declarations throw an
 * error that belongs to their line.
 */
using System.Globalization;

namespace Quobble.Engine.Assets.Art;

/// <summary>Makes the sheet that the game uses from a source, leaving its frames to be painted later.</summary>
internal sealed class SheetBuilder(SpriteSource source)
{
    private const float DefaultRate = 8;
    private static readonly IReadOnlyList<string> AnimationOptions = ["frames", "rate", "loop", "bounce", "then"];

    public SpriteSheet Build(string name, Func<int, SpriteFrame> frame)
    {
        var declarations = source.Declarations().ToLookup(call => call.Line.Verb);
        var size = new Vector2(source.Width, source.Height);
        // The last anchor wins, so a variant's replaces the original's; without one it is the
        // middle.
        var anchor = declarations["anchor"].Select(call => Spot(call, 0)).LastOrDefault(size / 2);
        var points = new Dictionary<string, Vector2>();
        foreach (var call in declarations["point"])
        {
            var offset = Spot(call, 1) - anchor;
            // Canvas rows count downwards, but the sheet's points and anchor count upwards. With
            // height 16 and anchor 8 16, point 12 4 becomes (4, 12) and the anchor (0.5, 0).
            points[call.Name(0)] = new(offset.X, -offset.Y);
        }
        return new(name, [.. Enumerable.Range(0, source.FrameCount).Select(frame)])
        {
            Anchor = new(anchor.X / size.X, 1 - anchor.Y / size.Y),
            Points = points,
            Animations = Animations([.. declarations["anim"]]),
        };
    }

    /// <summary>
    /// The index is the number of words before the coordinates. The scope's transform moves the
    /// spot along with the art, for a grid's margin or a flip.
    /// </summary>
    private static Vector2 Spot(Call call, int index) =>
        call.Count == index + 2
            ? Vector2.Transform(call.Point(index), call.Scope.Transform)
            : throw call.Line.Error("write: anchor X Y, or point NAME X Y");

    /// <summary>A variant's animation takes the place of the original's of the same name.</summary>
    private SpriteAnimation[] Animations(Call[] calls)
    {
        var animations = new OrderedDictionary<string, SpriteAnimation>();
        // Replacing a value keeps its place in the order.
        foreach (var animation in calls.Select(Animation))
            animations[animation.Name] = animation;
        // Checked once all names are known, so an animation may go on to one written later.
        foreach (var call in calls)
        {
            if (NextOf(call) is { } next && !animations.ContainsKey(next))
                throw call.Line.Error($"there is no animation '{next}' to go on to");
        }
        return [.. animations.Values];
    }

    private SpriteAnimation Animation(Call call)
    {
        if (call.Line.Options.Keys.Except(AnimationOptions).FirstOrDefault() is { } unknown)
            throw call.Line.Error($"unknown option '{unknown}'");
        var own = source.FramesOf(call.Line).ToArray();
        // Numbers count within the animation's own frames if it draws any, else within the whole
        // sheet. If it owns frames 4 to 6, then 2-0 plays 6, 5, 4; with no numbers it plays them
        // all in order.
        var choices = own is [] ? [.. Enumerable.Range(0, source.FrameCount)] : own;
        var listed = call.Line.Arguments.Skip(1).SelectMany(word => Range(call.Line, word, choices.Length)).ToArray();
        var mode = call.Flag("loop") ? AnimationMode.Loop : AnimationMode.Once;
        return new(
            call.Count > 0 ? call.Name(0) : throw call.Line.Error("an animation needs a name"),
            listed is [] ? choices : Array.ConvertAll(listed, index => choices[index]),
            call.Number("rate", DefaultRate),
            call.Flag("bounce") ? AnimationMode.BackAndForth : mode,
            NextOf(call)
        );
    }

    private static string? NextOf(Call call) => call.Line.Options.GetValueOrDefault("then")?.Trim('"');

    private static IEnumerable<int> Range(ArtLine line, string word, int count)
    {
        // A single number gives one end, a step of 0 and one frame; 4-2 counts down as 4, 3, 2.
        // Signs and spaces are refused, and so is a third number, which stays stuck to the second.
        var ends = word.Split('-', 2).Select(Index).ToArray();
        var step = Math.Sign(ends[^1] - ends[0]);
        return Enumerable.Range(0, Math.Abs(ends[^1] - ends[0]) + 1).Select(i => ends[0] + i * step);

        int Index(string end) =>
            int.TryParse(end, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < count
                ? index
                : throw line.Error($"'{word}' is not among the frames 0-{count - 1}");
    }
}
