using Tesmarin.Game.State;

namespace Tesmarin.Game.Common;

/// <summary>
/// Where the components of one scene meet: the lasting state, the device, and the scene objects that they share.
/// </summary>
public sealed class World(GameState state, Store store, Device device)
{
    public GameState State => state;

    public Hero Hero => state.Hero;

    public Store Store => store;

    public Device Device => device;

    public Audio Audio { get; } = new(device.Sound);

    public ScreenSet Screens { get; } = new();

    public Slots Slots { get; } = new();

    public Bag Bag { get; } = new(state);

    public ResultWindow Result { get; } = new();

    public CampaignMap Map { get; } = new(state);

    public FirstPlay FirstPlay { get; } = new();

    /// <summary>The menu's continue button.</summary>
    public SceneObject Resume { get; } = Named.Group();

    /// <summary>The menu's panel of volumes and switches.</summary>
    public SceneObject PoleVolume { get; } = Named.Panel();

    /// <summary>The experience bar. Its maximum is the only record of what the level needs.</summary>
    public Slider ОпытИгрока { get; } = Named.Slider();

    /// <summary>The level text.</summary>
    public Label UrovenI { get; } = Named.Label("1");

    /// <summary>Reads a price or a reward from the text that carries it. What is not a number is logged.</summary>
    public int? AmountIn(Label label)
    {
        if (label.Number is null)
            device.Log.Write($"{label.Name} holds \"{label.Text}\", which is not a number.");
        return label.Number;
    }
}
