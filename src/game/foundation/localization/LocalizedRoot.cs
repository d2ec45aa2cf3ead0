namespace Tarvo.Localization;

/// <summary>Gives the texts below it the first part of their keys.</summary>
public sealed class LocalizedRoot : Component
{
    /// <summary>The keys' first part; it hides the object's own name.</summary>
    public new string Name = "";

    /// <summary>Takes the shared texts in place of those under <see cref="Name"/>.</summary>
    public bool CommonPart;
}
