/*
 * Hands the work to the static methods of AnItemsPanel; the overloads without a container use
 * _itemsContainer. Filling appends, refilling clears first, and resetting reuses the widgets that
 * are there, which prefilling can provide ahead of time.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>A tab that holds a list of item widgets; <see cref="AnItemsPanel"/> describes the ways to fill it.</summary>
public abstract class AnItemsTab : ATab
{
    [Authored] internal Transform _itemsContainer = null!;
    /// <summary>
    /// Copied between every two items by filling and refilling only; resetting and prefilling add
    /// none.
    /// </summary>
    [Authored] internal SceneObject? _layoutSeparator;

    public Transform ItemsContainer => _itemsContainer;

    protected static void ClearContainer(Transform container) => AnItemsPanel.ClearContainer(container);

    protected static TC SpawnWidget<TC>(Transform container, TC template, bool activate) where TC : Component =>
        AnItemsPanel.SpawnWidget(container, template, activate);

    /// <summary>
    /// A reused widget keeps what its last item left on it, so the setup must set everything that
    /// can differ between items.
    /// </summary>
    protected static void ResetItems<TC, TItem>(
        Transform container, TC template, IEnumerable<TItem> items, Action<TC, TItem> setup)
        where TC : Component => AnItemsPanel.ResetItems(container, template, items, setup);

    /// <summary>
    /// Adds to what is there, so two calls with 10 give 20 widgets. A later reset with 4 items
    /// shows the first 4 and leaves the others hidden.
    /// </summary>
    protected static void PrefillItems<TC>(Transform container, TC template, int count) where TC : Component =>
        AnItemsPanel.PrefillItems(container, template, count);

    protected void FillItems<TC, TItem>(Transform container, TC template, IEnumerable<TItem> items, Action<TC, TItem> setup)
        where TC : Component => AnItemsPanel.FillItems(container, template, items, setup, _layoutSeparator);

    protected void RefillItems<TC, TItem>(Transform container, TC template, IEnumerable<TItem> items, Action<TC, TItem> setup)
        where TC : Component => AnItemsPanel.RefillItems(container, template, items, setup, _layoutSeparator);

    protected void FillItems<TC, TItem>(TC template, IEnumerable<TItem> items, Action<TC, TItem> setup) where TC : Component =>
        FillItems(_itemsContainer, template, items, setup);

    protected void RefillItems<TC, TItem>(TC template, IEnumerable<TItem> items, Action<TC, TItem> setup) where TC : Component =>
        RefillItems(_itemsContainer, template, items, setup);

    /// <summary>
    /// Separators left by an earlier fill are hidden along with the other children and do not come
    /// back.
    /// </summary>
    protected void ResetItems<TC, TItem>(TC template, IEnumerable<TItem> items, Action<TC, TItem> setup) where TC : Component =>
        ResetItems(_itemsContainer, template, items, setup);

    protected void PrefillItems<TC>(TC template, int count) where TC : Component =>
        PrefillItems(_itemsContainer, template, count);

    /// <summary>
    /// Sets (0, 1) for a vertical view and (1, 0) for a horizontal one; with no scroll view found,
    /// nothing is set.
    /// </summary>
    protected void ResetScrollPosition(bool isVerticalScroll) =>
        GetInChildren<ScrollView>()?.NormalizedPosition = isVerticalScroll ? Vector2.UnitY : Vector2.UnitX;
}
