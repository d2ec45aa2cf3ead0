/*
 * Defines the shots command and the table of picture groups behind it. Parsing checks the group
 * names and the size, then the action opens one Studio and hands it to each chosen group in turn.
 * Since the groups share that Studio, whatever one changes on its renderer carries over to the
 * next.
 */
using System.CommandLine;
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>Writes PNG pictures through the real renderer. It needs no display.</summary>
internal static class ShotsCommand
{
    /// <summary>
    /// The keys are the names accepted on the command line and also the default selection, so a new
    /// group needs only an entry here. WindowShots.Of merely returns a delegate while the table is
    /// built; its visits are run when the group is.
    /// </summary>
    private static readonly Dictionary<string, Action<Studio>> Groups = new()
    {
        ["renderer"] = RendererShots.Take,
        ["scenery"] = WorldShots.Pieces,
        ["obstacles"] = WorldShots.Obstacles,
        ["pickups"] = WorldShots.Pickups,
        ["effects"] = WorldShots.Particles,
        ["lobby"] = WindowShots.Of("lobby-"),
        ["hud"] = WindowShots.Of("hud-"),
        ["pause"] = WindowShots.Of("pause-"),
        ["end"] = WindowShots.Of("end-"),
        ["common"] = WindowShots.Of("common-"),
        ["shop"] = WindowShots.Of("shop-"),
        ["run"] = RunShots.Take,
        ["chunks"] = ChunkShots.Take,
        ["cast"] = CastShots.Take,
        ["kit"] = KitShots.Take,
        ["payment"] = PaymentShots.Take,
        ["shell"] = ShellShots.Take,
        ["console"] = ConsoleShots.Take,
        ["login"] = LoginShots.Take,
        ["stage"] = StageShots.Take,
        ["widgets"] = WidgetShots.Take,
    };

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var groups = new Argument<string[]>("groups") { Description = "The groups of pictures to take; all of them by default." };
        var size = new Option<string>("--size") { HelpName = "WxH", DefaultValueFactory = _ => "540x960" };
        var language = new Option<string>("--language") { HelpName = "xx", DefaultValueFactory = _ => "en" };
        // Other names are turned down during parsing, so the lookup in the action finds an entry
        // for each name.
        groups.AcceptOnlyFromAmong([.. Groups.Keys]);
        // Turns a size that does not parse into a command-line error, which is why the action can
        // take the parsed value without a null check.
        size.Validators.Add(given =>
        {
            if (PixelSize.Parse(given.GetValueOrDefault<string>()) is null)
                given.AddError("--size needs a size such as 540x960.");
        });

        var command = new Command("shots", "Takes pictures of the game.") { folder, groups, size, language };
        command.SetAction(result =>
        {
            var pixels = PixelSize.Parse(result.GetRequiredValue(size))!.Value;
            using var studio = new Studio(pixels, result.GetRequiredValue(language), result.GetRequiredValue(folder));
            // An empty list means all the groups. A name given twice runs its group twice.
            foreach (var name in result.GetValue(groups) is { Length: > 0 } chosen ? chosen : [.. Groups.Keys])
                Groups[name](studio);
        });
        return command;
    }
}
