namespace Tarvo.Engine;

/// <summary>The drawing options that the game asks for in one of its states.</summary>
public sealed class PipelineOptions : DataAsset
{
    public bool UsesHdr;
    public bool BatchesByShader;
    public bool BatchesMovingMeshes;
}
