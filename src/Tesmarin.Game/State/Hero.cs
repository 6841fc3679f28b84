using Tesmarin.Game.Items;

namespace Tesmarin.Game.State;

public sealed class Hero
{
    public const int HighestLevel = 16;

    /// <summary>The characteristics before any point is invested or anything worn.</summary>
    public static readonly Stats Inborn = new(Life: 50, Protection: 10, Intuition: 10, Agility: 10, DamageMin: 5, DamageMax: 10);

    /// <summary>Money.</summary>
    public int Mani { get; set; }

    /// <summary>Balms.</summary>
    public int Balzam { get; set; } = 4;

    /// <summary>Experience toward the next level.</summary>
    public int Opit { get; set; }

    /// <summary>The level.</summary>
    public int Uroven { get; set; } = 1;

    /// <summary>Free points.</summary>
    public int Ohki { get; set; }

    /// <summary>Current life. It grows toward <see cref="Life"/>, but is never cut down to it.</summary>
    public float LifeTime { get; set; } = 60;

    /// <summary>Cards gained, less cards sold.</summary>
    public int KolSlotov { get; set; }

    // What free points have been invested in each characteristic.
    public int LifeIU { get; set; }
    public int ProtectionIU { get; set; }
    public int IntuitionIU { get; set; }
    public int AgilityIU { get; set; }
    public int DamageMinIU { get; set; }
    public int DamageMaxIU { get; set; }

    /// <summary>The characteristics with everything worn, as the sheet last summed them.</summary>
    public Stats Total { get; set; }

    /// <summary>Maximum life.</summary>
    public int Life => Total.Life;

    /// <summary>The second, counted on the device clock, at which the current step of regeneration began.</summary>
    public long S0 { get; set; }

    /// <summary>Seconds left of that step; 0 when the next point of life is due.</summary>
    public int S { get; set; }

    // The second, minute, hour and day of the month at which loot was last taken. They are only saved and loaded.
    public int S1 { get; set; }
    public int M1 { get; set; }
    public int H1 { get; set; }
    public int D1 { get; set; }

    /// <summary>A saved game may hold any number, so a gain stops at the largest rather than turn into a debt.</summary>
    public void Receive(int money = 0, int balms = 0, int experience = 0, int points = 0)
    {
        (Mani, Balzam, Opit, Ohki) = (Sum(Mani, money), Sum(Balzam, balms), Sum(Opit, experience), Sum(Ohki, points));

        static int Sum(long owned, int gained) => int.CreateSaturating(owned + gained);
    }
}
