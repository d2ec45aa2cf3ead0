using Tarvo.Integrations;

namespace TarvoGame.Common.View;

/// <summary>Tells whether an advert has earned its reward.</summary>
public static class AdsShowResultExt
{
    public static bool IsSuccess(this AdsShowResult res) => res == AdsShowResult.Finished;
}
