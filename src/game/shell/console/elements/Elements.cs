using Tarvo.Engine.Toolkit;

namespace Tarvo.GameWorld.Cheats;

/// <summary>Reads interface objects as a tree of named elements, which the console wires by hand.</summary>
internal static class Elements
{
    extension(SceneObject element)
    {
        public UiRect Bounds => element.Require<UiRect>();

        /// <summary>In hierarchy order, shown or not.</summary>
        public List<Button> Buttons => element.GetAllInChildren<Button>(includeInactive: true);

        /// <summary>The element of this name on or below this one; a layout without it is broken.</summary>
        public SceneObject Element(string name) =>
            element.FindDeep(name) ?? throw new InvalidOperationException($"'{element.Transform.Path}' has no element '{name}'.");

        public T Part<T>() where T : Component => element.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{element.Transform.Path}' holds no {typeof(T).Name}.");

        /// <summary>Listens to the first button on or below the element.</summary>
        public void OnClick(Action clicked) => element.Part<Button>().Clicked.Raised += clicked;

        /// <summary>
        /// Rewrites the element's label every second of game time, whenever it is wanted, for as long as the element lives.
        /// </summary>
        public async Task KeepCaptioned(Func<bool> isWanted, Func<string> caption, Func<Exception, string> failureCaption)
        {
            var label = element.Part<Label>();
            for (; element.IsAlive(); await Frame.Delay(1))
            {
                try
                {
                    if (isWanted())
                        label.Text = caption();
                }
                catch (Exception exception)
                {
                    label.Text = failureCaption(exception);
                }
            }
        }
    }
}
