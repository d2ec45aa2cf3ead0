/*
 * Shows a bound collection as a row of views, reusing the view of an item that is still present.
 * OnCreate builds the pools, and Bind does nothing until the template pool and a getter exist.
 * Show then clears the views if the collection is empty, or starts FillItems, which places groups
 * and items one by one and finally returns the views of items it did not meet. A fill can pause
 * between steps, so several may overlap; _latestFill lets just the newest carry on.
 */
using System.Collections;

namespace Tarvo.UI.Bindings;

/// <summary>Keeps one copy of a template per item of a <see cref="Collection"/> under a container, in the items' order.</summary>
public sealed class CollectionBinder : ValueBinder<Collection>
{
    [Authored] internal Transform? _container;
    [Authored] internal SceneObject? _template;
    [Authored] internal SceneObject? _templateGroup;

    /// <summary>Places the views after the children that the container already has.</summary>
    [Authored] internal bool _continueExistingFill;
    [Authored] internal bool _useSmartPool;

    /// <summary>Seconds between the steps of a fill: 0 fills at once, below 0 waits one frame.</summary>
    [Authored] internal float _fillStepDelay;
    [Authored] internal int _fillStepCountItems = 1;
    [Authored] internal bool _clearWhenDisabled = true;

    private readonly List<SceneObject> _itemsGroup = [];
    /// <summary>
    /// Keyed by item, so that a view stays with its item from one fill to the next.
    /// </summary>
    private Dictionary<object, SceneObject> _items = [];
    private ViewPool? _templateInstances;
    private ViewPool? _groupInstances;
    /// <summary>
    /// The next sibling place, shared by items and groups: a group placed at 0 pushes the item
    /// after it to 1.
    /// </summary>
    private int _widgetIndex;

    // A fill goes on only while its number is the latest, so that it never brings back items that are gone.
    private int _latestFill;

    protected override void OnCreate()
    {
        base.OnCreate();
        _templateInstances = PoolOf(_template);
        _groupInstances = PoolOf(_templateGroup);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_clearWhenDisabled)
            return;

        // Ends a paused fill as well, which would otherwise resume and pop views after this
        // clearing.
        _latestFill++;
        RemoveItemsExcept([]);
    }

    protected override void Bind(bool init)
    {
        if (_templateInstances is not null && Getter is not null)
            base.Bind(init);
    }

    protected override void Show(Collection collection, bool init)
    {
        _latestFill++;
        if (collection.GroupInjector is not null)
        {
            _itemsGroup.ForEach(view => _groupInstances!.Put(view));
            _itemsGroup.Clear();
        }

        if (collection.IsEmpty)
            RemoveItemsExcept([]);
        else
            StartRoutine(FillItems(collection, _latestFill));
    }

    private ViewPool? PoolOf(SceneObject? template) =>
        template.IsAlive() && _container.IsAlive() ? new ViewPool(template, _container, _useSmartPool) : null;

    private IEnumerator FillItems(Collection collection, int fill)
    {
        if (collection.Comparer is { } comparer && comparer != _items.Comparer)
            _items = new Dictionary<object, SceneObject>(_items, comparer);

        _widgetIndex = _continueExistingFill ? _container!.ChildCount : 0;
        var seen = new HashSet<object>(_items.Comparer);
        object? previous = null;
        var index = 0;
        foreach (var item in collection)
        {
            // With a step of 3, pauses come before items 3, 6 and so on, counted from 0; a step
            // below 1 counts as 1.
            if (_fillStepDelay != 0f && index > 0 && index % Math.Max(1, _fillStepCountItems) == 0)
                yield return StepPause();
            if (fill != _latestFill)
                yield break;

            collection.GroupInjector?.Invoke((previous, item, index, _widgetIndex, (_, group) => PlaceGroup(collection, group)));
            PlaceItem(collection, item, index++);
            seen.Add(item);
            previous = item;
        }

        // Setup or activation of the last item may itself have started another fill, whose views
        // this older set must not remove.
        if (fill != _latestFill)
            yield break;

        RemoveItemsExcept(seen);
        collection.CallBack?.Invoke();
    }

    /// <summary>
    /// A positive delay lasts at least one frame at the target rate: at 60 frames a second, 0.001
    /// becomes about 0.0167.
    /// </summary>
    private FrameWait StepPause() => _fillStepDelay < 0f
        ? Frame.Next()
        : Frame.Delay(Math.Max(_fillStepDelay, App.TargetFrameRate > 0 ? 1f / App.TargetFrameRate : 0f));

    private void PlaceItem(Collection collection, object item, int index)
    {
        // A view destroyed elsewhere counts as new. An item equal to an earlier one finds that
        // one's view and moves it, so both share it.
        var isNew = !_items.TryGetValue(item, out var view) || !view.IsAlive();
        if (isNew)
            _items[item] = view = _templateInstances!.Pop();

        // Switching the view off and on is what makes its own binders read again.
        view!.SetActive(false);
        view.Transform.SiblingIndex = _widgetIndex++;
        collection.Setup?.Invoke(view, item, isNew, index);
        view.SetActive(true);
    }

    private void PlaceGroup(Collection collection, object group)
    {
        var view = (_groupInstances ?? throw new InvalidOperationException($"{this} has no group template.")).Pop();
        view.Transform.SiblingIndex = _widgetIndex++;
        _itemsGroup.Add(view);
        view.SetActive(true);
        collection.GroupSetup?.Invoke(view, group);
    }

    private void RemoveItemsExcept(HashSet<object> kept)
    {
        foreach (var (item, view) in _items.Where(entry => !kept.Contains(entry.Key)).ToArray())
        {
            _items.Remove(item);
            _templateInstances!.Put(view);
        }
    }
}
