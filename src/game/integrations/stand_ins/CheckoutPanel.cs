using Tarvo.Services;
using Tarvo.UI.Bindings;

namespace Tarvo.Integrations;

/// <summary>Where the stand-in store asks the player whether to buy.</summary>
public sealed class CheckoutPanel : StandInPanel
{
    [Bindable]
    public string Title => Store.Checkout?.Title ?? "";

    [Bindable]
    public string Description => Store.Checkout?.Description ?? "";

    [Bindable]
    public string PriceText => Store.Checkout?.PriceText ?? "";

    protected override bool IsUp => Store.Checkout is not null;

    private static LocalStore Store => PlatformServices.Local.Store;

    [Callable]
    public void Pay() => Store.Pay();

    [Callable]
    public void Cancel() => Store.Refuse();

    /// <summary>
    /// Leaving with the back key counts as a refusal, so the store still gets its answer.
    /// </summary>
    protected override void OnBackKey() => Cancel();
}
