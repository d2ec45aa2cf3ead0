/*
 * Reads the profile's soft currency and the match's score anew in every frame and rebinds both.
 */
using Tarvo.GameWorld;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Profile;

namespace TarvoGame.Core.UI;

/// <summary>The coin balance and the score at the top of a run's window.</summary>
public sealed class WindowHeader : APropertyBindableBehaviour
{
    private Match _match = null!;
    private PlayerProfileActor? _profile;

    /// <summary>
    /// A balance of coins, despite the name; 0 when there is no profile service.
    /// </summary>
    [Bindable] public int TotalScore => _profile?.Resources.Soft ?? 0;

    [Bindable] public int CurrentScore => _match.Score;

    [Callable]
    public void Close() => GetInParents<UIWindow>()?.Close();

    protected override void OnCreate()
    {
        (_profile, _match) = (this.GetService<PlayerProfileActor>(), Scenes.Find<Match>()!);
        // Comes after both sources are set, since CurrentScore reads _match without a null check.
        MakeBindReadyAndRebindAll();
    }

    protected override void OnUpdate() => RebindProperty(nameof(TotalScore), nameof(CurrentScore));
}
