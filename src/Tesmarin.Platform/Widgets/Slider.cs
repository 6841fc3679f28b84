namespace Tesmarin.Platform;

/// <summary>A value from 0 to a maximum: a bar, or with <see cref="Draggable"/> a control whose box is its track.</summary>
public sealed class Slider : SceneObject
{
    /// <summary>For the slider's pictures to follow it.</summary>
    public event Action? Changed;

    public bool Draggable { get; set; }

    /// <summary>How far inside each end of the box the track ends, which leaves room to take hold of the knob there.</summary>
    public float Margin { get; set; }

    public float Max
    {
        get;
        set
        {
            if (!Change(ref field, Math.Max(0, value)))
                return;

            Value = Math.Min(Value, field);
            Changed?.Invoke();
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            if (Change(ref field, Math.Clamp(value, 0, Max)))
                Changed?.Invoke();
        }
    }

    /// <summary>How full the slider is, from 0 to 1.</summary>
    public float Share => Max > 0 ? Value / Max : 0;

    internal void DragTo(Vector2 point)
    {
        if (Matrix3x2.Invert(WorldMatrix, out var toLocal))
            Value = Max * (Vector2.Transform(point, toLocal).X / (Size.X - 2 * Margin) + .5f);
    }
}
