using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Calls its method at every click on its object.</summary>
public sealed class PointerClickBinder : CallBinder, IClickListener
{
    public void OnClick(PointerEvent pointer) => CallTarget();
}

/// <summary>Calls its method when a press on its object is released.</summary>
public sealed class PointerUpBinder : CallBinder, IPressListener
{
    public void OnPointerUp(PointerEvent pointer) => CallTarget();
}

/// <summary>Takes the presses on its object, so that nothing above it gets them, and never calls its method.</summary>
public sealed class PointerDownUpBinder : CallBinder, IPressListener;
