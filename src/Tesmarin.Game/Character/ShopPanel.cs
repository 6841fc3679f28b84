using Tesmarin.Game.Common;

namespace Tesmarin.Game.Character;

/// <summary>The shop's widgets. The picture and the price text are the only record of what is on offer.</summary>
public sealed class ShopPanel
{
    // The pages of armour, weapons and extras.
    public SceneObject МагазинБроня { get; } = Named.Panel();
    public SceneObject МагазинОружие { get; } = Named.Panel();
    public SceneObject МагазинДоп { get; } = Named.Panel();

    /// <summary>The purchase panel.</summary>
    public SceneObject ПанельМагазинаПокупки { get; } = Named.Panel();

    /// <summary>The offered item's icon.</summary>
    public Image ВещьВМагазине { get; } = Named.Image();

    /// <summary>Its price.</summary>
    public Label ЦенаМагазин { get; } = Named.Label();

    /// <summary>Its name.</summary>
    public Label НазваниеВещиМагазин { get; } = Named.Label();

    public StatLabels Values { get; } = new("ЖизньМагазин", "ЗащитаМагазин", "ИнтуицияМагазин", "ЛовкостьМагазин", "УронМагазин");

    /// <summary>The notice that the money is not enough.</summary>
    public SceneObject НетДенег { get; } = Named.Panel();
}
