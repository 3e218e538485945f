/*
 * A command that lasts until the clock's next frame.
 */
using Nembra.Commands;

namespace Game.Flow;

public sealed class WaitFrameCommand(Clock clock) : Command
{
    public override Task Execute() => clock.NextFrame();
}
