namespace Tesmarin.Game.Screens;

// The panels of the rewarded video.
public sealed partial class СвязиФонов
{
    /// <summary>The offer.</summary>
    public SceneObject ПанельРекламы1 { get; } = Named.Panel();

    /// <summary>The reward.</summary>
    public SceneObject ПанельРекламы2 { get; } = Named.Panel();

    public VideoReward Reward { get; } = new();

    public void Реклама1() => Show(ПанельРекламы1, true);

    public void Реклама1Выход() => Show(ПанельРекламы1, false);

    /// <summary>Goes from the offer to the reward.</summary>
    public void Реклама2() => (ПанельРекламы1.Active, ПанельРекламы2.Active) = (false, true);

    /// <summary>Closes the reward and pays it, once.</summary>
    public void Реклама3()
    {
        ПанельРекламы2.Active = false;
        world.Hero.Receive(money: world.AmountIn(Reward.Награда2) ?? 0, balms: world.AmountIn(Reward.Награда1) ?? 0);
        Reward.Promise(false);
    }
}
