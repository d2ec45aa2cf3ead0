namespace TarvoGame.Profile;

/// <summary>A scene's wishes about enciphering the save file. It holds no secret and is plain JSON whatever they say.</summary>
public sealed class ProfileBootSettings : Component
{
    [Authored] internal bool _useProfileEncryptionInEditor;
    [Authored] internal bool _useProfileEncryptionInBuild = true;

    static ProfileBootSettings() =>
        App.OnLaunch(() => (UseProfileEncryptionInEditor, UseProfileEncryptionInBuild) = (false, true));

    public static bool UseProfileEncryptionInEditor { get; private set; }

    public static bool UseProfileEncryptionInBuild { get; private set; } = true;

    protected override void OnCreate() =>
        (UseProfileEncryptionInEditor, UseProfileEncryptionInBuild) =
            (_useProfileEncryptionInEditor, _useProfileEncryptionInBuild);
}
