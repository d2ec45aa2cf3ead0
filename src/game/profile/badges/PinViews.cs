using Tarvo.GameWorld;

namespace TarvoGame.Profile;

/// <summary>Shows a badge for one reason, as it stands on enabling. The badge must be another object.</summary>
public sealed class PinUILogic : Component
{
    public PinsService.EPinLogic PinLogic;
    public SceneObject ActivaPinGo = null!;

    protected override void OnEnable() => ActivaPinGo.SetActive(this.GetService<PinsService>()!.GetPinLogicActive(PinLogic));
}

/// <summary>Shows a badge for a place in the menus, as it stands on enabling. The badge must be another object.</summary>
public sealed class PinUIPath : Component
{
    public string PinPath = "";
    public SceneObject ActivaPinGo = null!;

    protected override void OnEnable() => ActivaPinGo.SetActive(this.GetService<PinsService>()!.GetPinActive(PinPath));
}
