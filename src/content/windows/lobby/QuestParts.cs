using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>Small things that the quests' pages have in common.</summary>
internal static class QuestParts
{
    public static SceneObject ClaimButton(Sprite? icon = null) =>
        ButtonOf(Tone.Green, icon is null ? [ClaimText()] : [Icon(icon, 28f), ClaimText()])
            .Named("Claim").Size(124f, 46f).Shining();

    /// <summary>The time until the next day, from a member that gives it as a text.</summary>
    public static SceneObject Timer(string member) => Timed(Blank(Caption).ShowsPhrase("Quests/NewDayIn", member).Ticking());

    private static SceneObject ClaimText() => Text("Quests/Claim", Normal.Sized(20f));
}
