using IronColumn.Engine.Core;
using IronColumn.Engine.Input;

namespace IronColumn.Engine.Hosting;

/// <summary>
/// One frame as every host runs it, so the window and the headless host cannot drift apart: the
/// host first reports the input of the frame (device, script), then this applies it and steps.
/// </summary>
public static class HostFrame
{
    public static void Run(float deltaTime)
    {
        InputSystem.BeginFrame();
        Runtime.Frame(deltaTime);
    }
}
