namespace Quobble.Engine.Assets.Art;

/// <summary>Carries out lines on a canvas, giving a layer of their own to those that need one.</summary>
internal sealed class Painter(ArtSources sources, Canvas canvas, int depth)
{
    /// <summary>Deep enough for a branching tree; stops art that includes itself without end.</summary>
    private const int MaxDepth = 80;

    private readonly Stack<Canvas> spare = [];

    public ArtSources Sources => sources;
    public ArtPalette Palette => sources.Palette;

    /// <summary>The layer being drawn on.</summary>
    public Canvas Canvas { get; private set; } = canvas;

    /// <summary>How many lines are being carried out within one another, across stamps too.</summary>
    public int Depth { get; private set; } = depth;

    public void Run(List<ArtLine> lines, Scope scope)
    {
        foreach (var line in lines)
            Run(line, scope);
    }

    public void Run(ArtLine line, Scope scope) => Run(new(this, line, scope), Command.For(line, Palette).Run);

    public void Run(Call call, Action<Call> draw)
    {
        if (++Depth > MaxDepth)
            throw call.Line.Error("this is nested too deeply; does it include itself?");
        if (NeedsLayer(call.Line))
            RunOnLayer(call, draw);
        else
            draw(call);
        Depth--;
    }

    /// <summary>Lends a copy of the canvas as it is now, to be read while the canvas changes.</summary>
    public void WithSnapshot(Action<Canvas> work)
    {
        var snapshot = Borrow();
        snapshot.CopyFrom(Canvas);
        work(snapshot);
        GiveBack(snapshot);
    }

    private bool NeedsLayer(ArtLine line) =>
        line.Verb switch
        {
            "use" or "layer" => true,
            "let" or "swap" => false,
            _ => line.Options.Count > 0 && line.Options.Keys.Any(name => Finish.IsOption(name, Palette)),
        };

    private void RunOnLayer(Call call, Action<Call> draw)
    {
        var below = Canvas;
        Canvas = Borrow();
        draw(call);
        Finish.Apply(call);
        below.Cover(Canvas);
        GiveBack(Canvas);
        Canvas = below;
    }

    private Canvas Borrow() => spare.TryPop(out var layer) ? layer : Canvas.Blank();

    private void GiveBack(Canvas layer)
    {
        layer.Clear();
        spare.Push(layer);
    }
}
