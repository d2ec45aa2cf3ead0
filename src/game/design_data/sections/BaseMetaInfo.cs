using Tarvo.Gdi;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>Lobby numbers that belong to no other section, above all the triple-score start.</summary>
public class BaseMetaInfo : GdiObject
{
    public uint X3TimeSec;
    public int X3Price;
    public uint BeHappyAmount;
    public int BeHappyPrice;
    public int BeHappyPriceAdd;
    public float BeHappyPriceMultiply;
    public byte DailyQuestsCount = 7;
    public Goal[] SkinQuests = [];
    public Goal[] DanceQuests = [];
    public Goal[] HatQuests = [];

    /// <summary>The price of the repeatable purchase after so many repetitions.</summary>
    public int GetNextBeHappyPrice(byte number)
    {
        float price = BeHappyPrice;
        for (var i = 0; i < number; i++)
            price = (price + BeHappyPriceAdd) * BeHappyPriceMultiply;
        return Maths.RoundToInt(price);
    }
}
