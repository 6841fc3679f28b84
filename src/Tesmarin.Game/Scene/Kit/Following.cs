namespace Tesmarin.Game.Scene;

/// <summary>For a look that depends on something which gives no notice of its changes.</summary>
internal static class Following
{
    /// <summary>Brings an object up to date in every frame, after the rules have run.</summary>
    public static T Follows<T>(this T self, Action update) where T : SceneObject => self.With(new Step(update));

    private sealed class Step(Action update) : Component
    {
        protected override void Update(in Frame frame) => update();
    }
}
