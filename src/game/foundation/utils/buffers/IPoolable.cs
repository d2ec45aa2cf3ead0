namespace Tarvo.Utils.Pooling;

/// <summary>An object that rests in a pool between uses.</summary>
public interface IPoolable
{
    int PoolId { get; set; }

    /// <summary>True while the object rests in its pool.</summary>
    bool IsCached { get; set; }

    void OnGetFromPool();

    void OnPutToPool();
}
