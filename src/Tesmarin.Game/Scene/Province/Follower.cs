namespace Tesmarin.Game.Scene;

/// <summary>Keeps an object active for as long as something holds.</summary>
internal sealed class Follower(SceneObject shown, Func<bool> holds) : Component
{
    protected override void Update(in Frame frame) => shown.Active = holds();
}
