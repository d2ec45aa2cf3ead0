namespace TarvoGame.Gdi;

/// <summary>The kinds of mission. The save file stores the numbers; from 256 on a mission counts across runs.</summary>
public enum EMission : ushort
{
    StumbleInOneRun = 0,
    JumpInOneRun = 1,
    PickMagnetsInOneRun = 2,
    PickSneakersInOneRun = 3,
    PickHoneyJarsInOneRun = 4,
    PickCoinsInOneRun = 5,
    PickCoinsWithBearInOneRun = 6,
    PickCoinsWithMagnetInOneRun = 7,
    UseUltInOneRun = 8,
    EarnScoreInOneRun = 9,
    EarnScore = 256,
    FinishFruitHunt = 257,
    StumbleIntoWall = 258,
    StumbleIntoArch = 259,
    BuyNewSkin = 260,
    FinishDailyQuest = FinishFruitHunt,
}

/// <summary>Facts about mission kinds.</summary>
public static class EMissionExtensions
{
    private const int PersistentBit = 256;

    public static bool IsPersistent(this EMission mission) => ((int)mission & PersistentBit) != 0;
}
