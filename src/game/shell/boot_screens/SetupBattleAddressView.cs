using Tarvo.UI.Bindings;

namespace Tarvo.Boot.View;

/// <summary>A form for the address of a battle server, which it remembers between starts.</summary>
public sealed class SetupBattleAddressView : APropertyBindableBehaviour
{
    private const string AddressKey = "Boot_SetupBattleAddress_Address";

    [Bindable] public string BattleAddress { get; set; } = "";

    [Callable]
    public void Open()
    {
        BattleAddress = Preferences.GetString(AddressKey);
        SceneObject.SetActive(true);
        MakeBindReadyAndRebindAll();
    }

    [Callable]
    public void Close()
    {
        Preferences.SetString(AddressKey, BattleAddress);
        SceneObject.SetActive(false);
    }
}
