using TarvoGame.Gdi;

namespace TarvoGame.StageCommon;

/// <summary>Gives the game world this game's design data.</summary>
public sealed class RunnerGDInfoServiceProvider : GDInfoServiceProvider<GDInfo>;
