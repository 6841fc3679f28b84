namespace Tesmarin.Game.Scene;

/// <summary>The key positions of the arms with one kind of weapon. Moves are made of these, and so suit every weapon.</summary>
public sealed record Style
{
    /// <summary>Out of the fight.</summary>
    public required Hold AtEase { get; init; }

    public required Hold Guard { get; init; }

    /// <summary>The overhead cut: wound up, landing, and followed through.</summary>
    public required Hold Raised { get; init; }
    public required Hold Cut { get; init; }
    public required Hold CutThrough { get; init; }

    /// <summary>The thrust: drawn back, and driven home.</summary>
    public required Hold Drawn { get; init; }
    public required Hold Thrust { get; init; }

    /// <summary>The strike with the butt end: cocked, and landing.</summary>
    public required Hold Cocked { get; init; }
    public required Hold Pommel { get; init; }

    /// <summary>Against the cut, the thrust and the pommel.</summary>
    public required Hold HighParry { get; init; }
    public required Hold LowParry { get; init; }
    public required Hold CloseParry { get; init; }

    /// <summary>Thrown open by a blow.</summary>
    public required Hold Flung { get; init; }

    /// <summary>Held out of the way in the far hand.</summary>
    public required Hold Aside { get; init; }

    /// <summary>The same, with the near hand on a wound.</summary>
    public Hold Nursing => Aside.WithNear(48, 112, 0);

    /// <summary>The victor's held pose.</summary>
    public required Hold Triumph { get; init; }

    /// <summary>Set on the ground to bear a kneeling man.</summary>
    public required Hold Propped { get; init; }
}
