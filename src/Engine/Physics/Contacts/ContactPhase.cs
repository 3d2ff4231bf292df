/*
 * Tells ReceiveContact which of a behaviour's three contact callbacks to run.
 */
namespace Skarvo.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
