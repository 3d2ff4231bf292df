/*
 * Wraps each crash line in an object for the journal.
 */
namespace Nolvanta.Core;

internal sealed class LocalCrashes(EventJournal journal) : ICrashService
{
    public void Log(string line) => journal.Write("crashes", "log", new { line });
}
