namespace Tesmarin.Platform;

/// <summary>Toggles of which one is on: switching one on switches the last one off, and a tap never switches one off.</summary>
public sealed class ToggleGroup
{
    internal Toggle? Chosen { get; set; }
}

/// <summary>A control that a tap flips before its handlers run. Setting it from code runs no handler.</summary>
public sealed class Toggle : SceneObject
{
    private readonly ToggleGroup? group;

    public Toggle(ToggleGroup? group = null)
    {
        this.group = group;
        AsButton().Tapped += () => IsOn = group is not null || !IsOn;
    }

    /// <summary>For the toggle's pictures to follow it.</summary>
    public event Action? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;

            if (value && group is not null && group.Chosen != this)
            {
                group.Chosen?.IsOn = false;
                group.Chosen = this;
            }

            Changed?.Invoke();
        }
    }
}
