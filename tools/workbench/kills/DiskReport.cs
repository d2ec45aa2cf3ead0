namespace Zumbleroo.Workbench;

/// <summary>What a <see cref="DiskPlayer"/> saw by the time it ended in good order, with room on the disk.</summary>
/// <param name="Shown">What the player was shown last, and must find at the next launch.</param>
/// <param name="Paid">The packs that were paid for in this launch.</param>
/// <param name="PaidShown">Those whose reward the player saw.</param>
internal sealed record DiskReport(Progress Shown, int Revives, int Paid, int PaidShown);
