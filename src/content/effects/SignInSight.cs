using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content;

/// <summary>Fades a sign in together with the scenery around it, because no fog falls on a canvas.</summary>
internal sealed class SignInSight : Component
{
    private const float FadeLength = 13f;

    private FadeGroup _fade = null!;

    protected override void OnCreate() => _fade = Require<FadeGroup>();

    protected override void OnLateUpdate()
    {
        var ahead = Transform.Position.Z - (Camera.Main?.Transform.Position.Z ?? 0f);
        _fade.Alpha = Math.Clamp((Lighting.Current.Sight - ahead) / FadeLength, 0f, 1f);
    }
}
