/*
 * Wraps results that are already known in completed tasks, so that operations with nothing to wait
 * for fit the signatures of those that wait.
 */
using Tarvo.GameWorld;

namespace TarvoGame.Profile.Aspects.Core;

/// <summary>The results of operations that finish at once.</summary>
internal static class Answer
{
    /// <summary>
    /// Built once and handed out again on each read, unlike the new task that each call of Of
    /// makes.
    /// </summary>
    public static Task<Api> Ok { get; } = Of(EMessageStatus.Ok);

    public static Task<Api> NotEnoughResources { get; } = Of(EMessageStatus.NotEnoughResources);

    public static Task<Api> IncorrectArguments { get; } = Of(EMessageStatus.IncorrectArguments);

    public static Task<Api> Of(EMessageStatus status) => Task.FromResult(new Api(status));

    public static Task<Api<T>> Granted<T>(T result) => Task.FromResult(new Api<T>(EMessageStatus.Ok, result));

    public static Task<Api<T>> Refused<T>(T result = default!) =>
        Task.FromResult(new Api<T>(EMessageStatus.IncorrectArguments, result));
}
