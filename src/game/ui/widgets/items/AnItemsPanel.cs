using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>Fills a container with one copy of a widget template per data item.</summary>
public abstract class AnItemsPanel : APropertyBindableBehaviour
{
    /// <summary>The separator multiple that puts one between every two items; any other puts none.</summary>
    public const int BetweenAllItems = -1;

    [Authored] internal Transform _itemsContainer = null!;

    public static TWidget SpawnWidget<TWidget>(Transform container, TWidget template, bool activate) where TWidget : Component
    {
        var widget = template.CopyInactive(container);
        widget.SceneObject.SetActive(activate);
        return widget;
    }

    /// <summary>Appends one widget. A failing setup is logged and the widget still shows.</summary>
    public static TC? FillItem<TC, Item>(Transform? container, TC? template, Item item, Action<TC, Item> setup)
        where TC : Component
    {
        if (!container.IsAlive() || !template.IsAlive())
        {
            EngineLog.Error($"[AnItemsPanel] - FillItem: {(container.IsAlive() ? "template" : "itemsContainer")} is null");
            return null;
        }

        var widget = SpawnWidget(container, template, activate: false);
        setup.Raise(widget, item);
        Reveal(widget);
        return widget;
    }

    public static void FillItems<TC, Item>(
        Transform container, TC template, IEnumerable<Item> items, Action<TC, Item> setup,
        SceneObject? separator = null, int separatorMultiple = BetweenAllItems) where TC : Component
    {
        AddEmptySpriteToViewport(container);
        foreach (var (index, item) in items.ToList().Index())
        {
            if (index > 0 && separatorMultiple == BetweenAllItems)
                separator.OrNull()?.Copy(container);
            FillItem(container, template, item, setup);
        }
    }

    /// <summary>Replaces the container's children. A template that stood among them is moved out first.</summary>
    public static void RefillItems<TC, Item>(
        Transform container, TC template, IEnumerable<Item> items, Action<TC, Item> setup,
        SceneObject? separator = null, int separatorMultiple = BetweenAllItems) where TC : Component
    {
        ViewPool.Park(template.SceneObject, container);
        ClearContainer(container);
        FillItems(container, template, items, setup, separator, separatorMultiple);
    }

    /// <summary>Reuses the container's widgets in order, adds what is missing and hides every other child.</summary>
    public static void ResetItems<TC, Item>(Transform container, TC template, IEnumerable<Item> items, Action<TC, Item> setup)
        where TC : Component
    {
        container.SceneObject.SetActive(false);
        AddEmptySpriteToViewport(container);

        var spare = new Queue<TC>();
        foreach (var child in container.Children)
        {
            child.SceneObject.SetActive(false);
            if (child.TryGet<TC>(out var widget))
                spare.Enqueue(widget);
        }

        foreach (var item in items)
        {
            var widget = spare.Count > 0 ? spare.Dequeue() : SpawnWidget(container, template, activate: false);
            setup(widget, item);
            Reveal(widget);
        }

        container.SceneObject.SetActive(true);
    }

    /// <summary>Appends hidden widgets for <see cref="ResetItems"/> to use.</summary>
    public static void PrefillItems<TC>(Transform container, TC template, int count) where TC : Component
    {
        container.SceneObject.SetActive(false);
        AddEmptySpriteToViewport(container);
        for (var i = 0; i < count; i++)
            SpawnWidget(container, template, activate: false);
        container.SceneObject.SetActive(true);
    }

    /// <summary>The container is empty at once, although its children are only destroyed at the end of the frame.</summary>
    public static void ClearContainer(Transform container)
    {
        foreach (var child in container.Children.ToArray())
        {
            child.SceneObject.SetActive(false);
            child.SceneObject.Destroy();
            child.SetParent(null, keepWorldPose: false);
        }
    }

    protected void FillItems<TC, Item>(
        TC template, IEnumerable<Item> items, Action<TC, Item> setup, SceneObject? separator = null)
        where TC : Component => FillItems(_itemsContainer, template, items, setup, separator);

    protected void RefillItems<TC, Item>(
        TC template, IEnumerable<Item> items, Action<TC, Item> setup, SceneObject? separator = null)
        where TC : Component => RefillItems(_itemsContainer, template, items, setup, separator);

    /// <summary>Lets a scroll view be dragged by the gaps between its items too.</summary>
    private static void AddEmptySpriteToViewport(Transform? container)
    {
        if (container?.Parent is not { } viewport || viewport.Get<Visual>() is not null)
            return;

        if ((viewport.Get<ScrollView>() ?? viewport.Parent?.Get<ScrollView>()) is not null)
            viewport.SceneObject.Add<EmptyGraphic>();
    }

    private static void Reveal(Component widget)
    {
        (widget as APropertyBindableBehaviour)?.MakeBindReadyAndRebindAll();
        widget.SceneObject.SetActive(true);
    }
}
