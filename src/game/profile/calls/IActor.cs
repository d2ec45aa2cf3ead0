namespace TarvoGame.Profile;

/// <summary>State that is stored after every operation on it.</summary>
public interface IActor
{
    void Save();
}
