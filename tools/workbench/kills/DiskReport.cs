namespace Zumbleroo.Workbench;

/// <summary>What a <see cref="DiskPlayer"/> saw by the time it ended in good order, with room on the disk.</summary>
/// <param name="Shown">What the player was shown last, and must find at the next launch.</param>
/// <param name="Paid">The packs that were paid for in this launch.</param>
/// <param name="Unshown">The transactions among those whose pack the player did not see.</param>
/// <param name="RefusedWrites">
/// The writes that the disk refused, by the file's name, all of them the game's: the trial saves the settings itself only
/// with room on the disk.
/// </param>
/// <param name="ProfileFile">The name of the profile's file.</param>
/// <param name="PaymentsTriedFull">The payments tried at the checkout while the disk was full for certain.</param>
/// <param name="PaymentWritesRefused">Those among them whose own write to the store's ledger the disk refused.</param>
internal sealed record DiskReport(
    Progress Shown,
    int Revives,
    int Paid,
    IReadOnlyList<string> Unshown,
    IReadOnlyDictionary<string, int> RefusedWrites,
    string ProfileFile,
    int PaymentsTriedFull,
    int PaymentWritesRefused);
