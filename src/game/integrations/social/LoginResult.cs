namespace TarvoGame.StageMeta.Integrations;

/// <summary>The answer of a social network's login. An empty <see cref="Error"/> means success.</summary>
public struct LoginResult
{
    public string? Error;
    public string? AccessToken;
    public string? UserId;
    public string? Name;
    public string? Email;
    public bool? Underage;
}
