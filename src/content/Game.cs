using Tarvo.UI.Bindings;

namespace Zumbleroo.Content;

/// <summary>The way into the game, for the app and for the harness alike.</summary>
public static class Game
{
    /// <summary>Makes the game's scenes and assets known to a freshly launched engine, and begins the boot.</summary>
    public static void Start()
    {
        BindableMembers.ReadAhead(typeof(Component).Assembly, typeof(BindableMembers).Assembly, typeof(Game).Assembly);
        Catalogue.Register();
        Scenes.Load(BootScene.Name);
    }
}
