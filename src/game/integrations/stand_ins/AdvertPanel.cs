using Tarvo.Services;
using Tarvo.UI.Bindings;

namespace Tarvo.Integrations;

/// <summary>What the stand-in network shows in place of an advert: a countdown that can be skipped.</summary>
public sealed class AdvertPanel : StandInPanel
{
    [Bindable]
    public int SecondsLeft => (int)Math.Ceiling(Adverts.SecondsLeft);

    [Bindable]
    public float ShareLeft => (float)(Adverts.SecondsLeft / Adverts.Length);

    protected override bool IsUp => Adverts.IsShowing;

    private static LocalAdverts Adverts => PlatformServices.Local.Adverts;

    [Callable]
    public void Skip() => Adverts.Skip();
}
