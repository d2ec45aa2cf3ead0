/*
 * Ties each scene and asset address to a function that makes the thing. Game.Start calls Register
 * before it loads the boot scene, because that scene is found by its name here. Scenes go to both
 * the scene list and the address list, other assets to the address list only.
 */
using Tarvo.AssetRefs;
using TarvoGame.Gdi.Loot;
using Zumbleroo.Content.Heroes;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Content;

/// <summary>Everything that the game finds by address. Each thing is made when it is first asked for in a launch.</summary>
internal static class Catalogue
{
    /// <summary>The design data, among the shipped files.</summary>
    public const string DesignFile = "design/game.jsonx";

    public static void Register()
    {
        // The file is read inside the function, so a missing one shows only when the design data
        // is asked for.
        Assets.Register("_GDInfo", () => new TextResource(Assets.ReadText(DesignFile)));

        AddScene(BootScene.Name, BootScene.Build);
        AddScene(WorldScene.Name, WorldScene.Build);
        AddScene(LobbyScene.Name, LobbyScene.Build);
        AddScene(RunScene.Name, RunScene.Build);
        AddScene(EnvironmentScene.Name, EnvironmentScene.Build);

        Add(BootScene.ViewAddress, BootScene.View);
        Add(WorldScene.TemplateAddress, WorldScene.Template);
        Add(WorldView.Address, WorldView.Template);
        Add(LoginLayout.DialogAddress, LoginLayout.Dialog);
        Add(LoginLayout.BattleFormAddress, LoginLayout.BattleForm);
        Add(RatePanel.Address, RatePanel.Template);
        Add(LootPictures.Address, LootPictures.Create);

        AddWhatTheDesignDataNames();
    }

    /// <summary>
    /// These addresses must match the strings in DesignAddresses letter for letter.
    /// </summary>
    private static void AddWhatTheDesignDataNames()
    {
        Add("Runners/Hare", Runners.Hare);
        Add("Runners/Bear", Runners.Bear);
        Add("Runners/Owl", Runners.Owl);
        Add("Wear/AcornCap", Wear.AcornCap);
        Add("Wear/CarrotRocket", Wear.CarrotRocket);

        // One name makes two addresses: Zumble gives Skins/Zumble and Portraits/Zumble, so
        // renaming a skin breaks both.
        foreach (var skin in Cast.Skins)
        {
            Add($"Skins/{skin.Name}", skin.Template);
            Add($"Portraits/{skin.Name}", () => Cast.PortraitOf(skin));
        }

        // The address comes from the enum member's name, as Cherry gives Fruits/Cherry, so
        // renaming a member moves its asset.
        foreach (var fruit in Enum.GetValues<EResource>().Where(resource => resource.IsFruitHunt()))
            Add($"Fruits/{fruit}", () => Pickups.Fruit(fruit));
        // The icon is already at hand here, so the function just returns it.
        foreach (var (name, icon) in Icons.All)
            Add($"Icons/{name}", () => icon);
    }

    private static void Add(string address, Func<EngineObject> make) => ResourceRef.Register(address, make);

    /// <summary>A scene's name is its address too.</summary>
    private static void AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        Scenes.Register(name, build);
        ResourceRef.RegisterScene(name, name);
    }
}
