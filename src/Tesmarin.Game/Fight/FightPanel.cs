namespace Tesmarin.Game.Fight;

/// <summary>The widgets of the fight screen.</summary>
public sealed class FightPanel
{
    public const int Backgrounds = 21;

    public IReadOnlyList<Image> Фон { get; } =
        [.. Enumerable.Range(0, Backgrounds).Select(i => Named.Image(name: $"Фон{i}").Inactive())];

    // The hero's and the opponent's life, as bars and as texts.
    public Slider HP1 { get; } = Named.Slider();
    public Slider HP2 { get; } = Named.Slider();
    public Label Жизнь1 { get; } = Named.Label();
    public Label Жизнь2 { get; } = Named.Label();

    /// <summary>The countdown of the hero's turn.</summary>
    public Label TimeUdar { get; } = Named.Label().Disabled();

    /// <summary>The fight's clock, which is kept but not drawn.</summary>
    public Label Время { get; } = Named.Label().Disabled();

    /// <summary>The buttons of the three blows.</summary>
    public IReadOnlyList<SceneObject> u { get; } = [.. Enumerable.Range(1, 3).Select(blow => Named.Group($"u{blow}").Disabled())];

    public SceneObject AutoBOI { get; } = Named.Panel();

    public void OfferBlows(bool offered)
    {
        TimeUdar.Enabled = offered;
        for (var i = 0; i < u.Count; i++)
            u[i].Enabled = offered;
    }
}
