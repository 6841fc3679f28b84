namespace Tesmarin.Game.Common;

/// <summary>The introductions and hints of a first play, and the controls that it holds back.</summary>
public sealed class FirstPlay
{
    /// <summary>The opening story, with its two pages.</summary>
    public SceneObject Введение { get; } = Named.Panel();
    public Label ВведениеТекст { get; } = Named.Label();
    public Label ВведениеТекст2 { get; } = Named.Label().Inactive();

    // The introductions of the home, the inventory and the tasks.
    public SceneObject ВведениеДом { get; } = Named.Group();
    public SceneObject ИнвентарьВведение { get; } = Named.Group();
    public SceneObject ВведениеЗадание { get; } = Named.Group();

    // In the province: go home; go to the official.
    public SceneObject ПанельНачала { get; } = Named.Panel();
    public SceneObject ПанельНачала2 { get; } = Named.Panel();

    // At home: open the map; open the inventory; leave.
    public SceneObject Панельдом1 { get; } = Named.Panel();
    public SceneObject Панельдом2 { get; } = Named.Panel();
    public SceneObject Панельдом3 { get; } = Named.Panel();

    // In the inventory: put on the shuriken; drink a balm; leave.
    public SceneObject Панельинвентарь1 { get; } = Named.Group();
    public SceneObject Панельинвентарь2 { get; } = Named.Panel();
    public SceneObject Панельинвентарь3 { get; } = Named.Panel();

    // On the map: the first duel; the second.
    public SceneObject Панельбоя1 { get; } = Named.Panel();
    public SceneObject Панельбоя2 { get; } = Named.Panel();

    // At the official's: the easy task; accepting it.
    public SceneObject Панельзадание1 { get; } = Named.Group();
    public SceneObject Панельзадание2 { get; } = Named.Panel();

    /// <summary>The province's way home.</summary>
    public Image ИконкаДома { get; } = Named.Image();

    /// <summary>The home's way to the inventory.</summary>
    public Image Inventory { get; } = Named.Image().Inactive();

    /// <summary>The home's exit.</summary>
    public SceneObject BackD { get; } = Named.Panel();

    /// <summary>The inventory's balm.</summary>
    public SceneObject BalzamI { get; } = HeldBack(Named.Group());

    /// <summary>The inventory's exit.</summary>
    public SceneObject BackI { get; } = HeldBack(Named.Group());

    /// <summary>The map's exit.</summary>
    public SceneObject ВыходКампании { get; } = HeldBack(Named.Group());

    /// <summary>Puts every introduction and hint away and frees every control, as a resumed game wants it.</summary>
    public void Release()
    {
        SceneObject[] guidance =
        [
            Введение, ВведениеДом, ИнвентарьВведение, ВведениеЗадание,
            ПанельНачала, ПанельНачала2, Панельдом1, Панельдом2, Панельдом3,
            Панельинвентарь1, Панельинвентарь2, Панельинвентарь3, Панельбоя1, Панельбоя2, Панельзадание1, Панельзадание2,
        ];
        foreach (var panel in guidance)
            panel.Active = false;

        Inventory.Active = BackD.Active = true;
        BalzamI.AsButton().Enabled = BackI.AsButton().Enabled = ВыходКампании.AsButton().Enabled = true;
    }

    private static SceneObject HeldBack(SceneObject control) => control.Set(it => it.AsButton().Enabled = false);
}
