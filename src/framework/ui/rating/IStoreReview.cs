namespace Halvane;

/// <summary>The store's in-app review: a flow is first requested, then launched.</summary>
public interface IStoreReview
{
    Task<ReviewResult> RequestFlow();

    Task<ReviewResult> LaunchFlow(object? reviewInfo);
}

/// <param name="ErrorCode">None on success.</param>
public readonly record struct ReviewResult(string? ErrorCode, object? ReviewInfo = null);

/// <summary>The answer on a machine that has no store to review the game in.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public const string ErrorCode = "NoStore";

    public Task<ReviewResult> RequestFlow() => Task.FromResult(new ReviewResult(ErrorCode));

    public Task<ReviewResult> LaunchFlow(object? reviewInfo) => RequestFlow();
}
