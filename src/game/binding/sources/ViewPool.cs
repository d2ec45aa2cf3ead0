namespace Tarvo.UI.Bindings;

/// <summary>Hands out switched-off copies of a template under a container, and keeps or destroys those that come back.</summary>
internal sealed class ViewPool
{
    private readonly SceneObject _template;
    private readonly Transform _container;
    private readonly bool _keepsViews;
    private readonly Queue<SceneObject> _free = [];

    public ViewPool(SceneObject template, Transform container, bool keepsViews)
    {
        (_template, _container, _keepsViews) = (template, container, keepsViews);
        Park(template, container);
    }

    /// <summary>
    /// Hides a template that stands in a scene and moves it beside the container, so that it is never taken for a view.
    /// </summary>
    public static void Park(SceneObject template, Transform container)
    {
        // One that is in no scene may be shared, and would die with the scene it was moved into.
        if (template.Scene is null)
            return;

        template.SetActive(false);
        template.Transform.SetParent(container.Parent);
    }

    public SceneObject Pop()
    {
        if (!_free.TryDequeue(out var view) || !view.IsAlive())
            view = _template.Transform.CopyInactive(_container).SceneObject;

        view.Transform.LocalScale = Vector3.One;
        return view;
    }

    public void Put(SceneObject view)
    {
        view.SetActive(false);
        if (_keepsViews)
            _free.Enqueue(view);
        else
            view.Destroy();
    }
}
