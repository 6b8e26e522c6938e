namespace Quobble.Engine.Widgets;

/// <summary>A button that stays lit until it is clicked again, or until another of its group is.</summary>
public sealed class Toggle : Button
{
    /// <summary>Setting it calls no handler.</summary>
    public bool IsOn { get; set; }

    public Action<bool>? Changed { get; set; }

    public override bool IsLit => IsOn;

    protected override bool HasHandler => true;

    internal override void Activate()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Activate();
    }
}
