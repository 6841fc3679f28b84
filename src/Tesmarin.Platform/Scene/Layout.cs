using System.Runtime.CompilerServices;

namespace Tesmarin.Platform;

/// <summary>The words in which a screen is laid out. Each returns its object, so that they chain inside an initialiser.</summary>
public static class Layout
{
    extension<T>(T self) where T : SceneObject
    {
        /// <summary>Places the object's centre.</summary>
        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 position) => self.Set(it => it.Position = position);

        public T Sized(float width, float height) => self.Set(it => it.Size = new(width, height));

        public T Sized(float side) => self.Sized(side, side);

        public T Scaled(float factor) => self.Set(it => it.Scale = new(factor));

        public T Turned(float degrees) => self.Set(it => it.Rotation = degrees);

        public T Mirrored() => self.Set(it => it.Scale *= new Vector2(-1, 1));

        public T Called(string name) => self.Set(it => it.Name = name);

        public T Inactive() => self.Set(it => it.Active = false);

        public T Disabled() => self.Set(it => it.Enabled = false);

        public T Set(Action<T> change)
        {
            change(self);
            return self;
        }

        public T With(params SceneObject[] children) => self.Set(it => it.Add(children));

        public T With(Component component) => self.Set(it => it.Add(component));

        /// <summary>
        /// Makes the object a control and adds a handler to its tap. A nameless control is named after its first handler.
        /// </summary>
        public T Runs(Action handler, [CallerArgumentExpression(nameof(handler))] string written = "")
        {
            self.AsButton().Tapped += handler;
            return self.Name == "" ? self.Called(written[(written.LastIndexOf('.') + 1)..]) : self;
        }
    }
}
