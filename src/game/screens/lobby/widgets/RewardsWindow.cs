using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>A window for a list of rewards that needs no code of its own.</summary>
public sealed class RewardsWindow : SimpleOpenUIWindow<RewardsWindow>;
