/*
 * Processors told apart in file headers; Image maps others to null.
 */
namespace Emberwing.Builds;

internal enum Cpu
{
    X64,
    Arm64,
}
