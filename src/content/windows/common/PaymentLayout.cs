using Tarvo.Engine.Toolkit;
using Tarvo.Integrations;
using TarvoGame.Common.View;
using Zumbleroo.Content.Kit;
using static Tarvo.Integrations.ProcessIAPPurchaseWindow.EKnownMessages;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The windows that wait while the player pays, with money or by watching an advert.</summary>
internal static class PaymentLayout
{
    private const float IconSize = 104f;

    public static SceneObject Advert() => Window<AdsWindow>(Dim(), Spinner());

    // The window's own text is in English and meant for support, so it shows only as the detail of a failure.
    public static SceneObject Purchase() => Window<ProcessIAPPurchaseWindow>(
        Dim(),
        Panel(
            Title("Purchase/Title"),
            Message(Processing, Spinner()),
            Message(Initialising, Spinner()),
            Message(Success, Icon(Icons.Tick, IconSize).Popping()),
            Message(NothingRestored, Icon(Icons.Info, IconSize).Popping()),
            Message(Unsaved, Icon(Icons.Tick, IconSize).Popping()),
            Message(NoInternet, Icon(Icons.Globe, IconSize).Greyed().Popping()),
            Message(UserCanceled, Icon(Icons.Info, IconSize).Popping()),
            Message(OtherFail, Icon(Icons.Warning, IconSize).Popping()).With(Detail()),
            Message(NotCharged, Icon(Icons.Warning, IconSize).Popping()).With(Detail()),
            Message(StillSaving, Icon(Icons.Info, IconSize).Popping())));

    private static SceneObject Detail() => Value(nameof(ProcessIAPPurchaseWindow.StateString), TextStyle.Note).Width(PanelRoom);

    private static SceneObject Spinner() => Icon(Icons.Spinner, IconSize).Spinning(-240f);

    private static SceneObject Message(ProcessIAPPurchaseWindow.EKnownMessages kind, SceneObject icon) =>
        Column(14f, icon, Text($"Purchase/{kind}", TextStyle.Name.Wrapped).Width(PanelRoom)).Height(200f)
            .VisibleWhen(nameof(ProcessIAPPurchaseWindow.Msg), kind);
}
