namespace Tesmarin.Game.State;

public sealed class Campaign
{
    public const int Stages = 29;

    /// <summary>The stage chosen on the map; 0 for none.</summary>
    public int k { get; set; }

    /// <summary>The last stage won.</summary>
    public int proidenkampani { get; set; }

    /// <summary>1 once the campaign is finished and the castle is open.</summary>
    public int usloviePravitel { get; set; }
}
