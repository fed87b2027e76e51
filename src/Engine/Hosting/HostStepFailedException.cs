namespace Engine;

/// <summary>A step of a scripted run did not hold; the message names the step and the frame.</summary>
public sealed class HostStepFailedException : Exception
{
    public HostStepFailedException(string message, Exception? inner = null) : base(message, inner) { }
}
