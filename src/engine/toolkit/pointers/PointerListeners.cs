namespace Tarvo.Engine.Toolkit;

// An event goes to the nearest object, from the one that was hit upwards, that has an enabled listener of its kind.

/// <summary>Hears a press, and its release wherever that happens.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a press that is released on the same object and has not turned into another object's drag.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its object or anything below it, and leave again.</summary>
public interface IHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press that moves further than <see cref="PointerRouter.DragThreshold"/>.</summary>
public interface IDragListener
{
    /// <summary>At the press, before any movement.</summary>
    void OnDragPossible(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a drag that ends over it.</summary>
public interface IDropListener
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel.</summary>
public interface IScrollListener
{
    void OnScroll(PointerEvent pointer);
}
