using Tarvo.GameWorld;
using TarvoGame.Profile.Aspects.Core;

namespace TarvoGame.Profile.Aspects;

/// <summary>What a run costs and what it earns.</summary>
[SGenActorRef]
public static class MatchAspect
{
    public static Task<Api> BuyX3(PlayerProfileActor profile) =>
        profile.ResourcesMut.TrySpend(ECurrency.MoneySoft, profile.Info.BaseMetaInfo.X3Price)
            ? Answer.Ok
            : Answer.NotEnoughResources;

    /// <summary>Banks the coins of a run.</summary>
    public static Task<Api> ApplyCoreGameResults(PlayerProfileActor profile, int acorns)
    {
        profile.ResourcesMut.Add(EResource.MoneySoft, acorns);
        return Answer.Ok;
    }

    /// <summary>The same operations, each followed by a save.</summary>
    public readonly struct Ref(PlayerProfileActor profile)
    {
        public Task<Api> BuyX3() => AsyncCall.Call(profile, MatchAspect.BuyX3);

        public Task<Api> ApplyCoreGameResults(int acorns) => AsyncCall.Call(profile, MatchAspect.ApplyCoreGameResults, acorns);

        /// <summary>
        /// Banks what <paramref name="takeOwed"/> gives when the operation runs, so that its caller knows what the profile
        /// holds at any moment: nothing before that, all of it after.
        /// </summary>
        public Task<Api> ApplyCoreGameResults(Func<int> takeOwed) =>
            AsyncCall.Call(profile, (actor, take) => MatchAspect.ApplyCoreGameResults(actor, take()), takeOwed);
    }
}
