namespace Axleball.Host;

/// <summary>A part of the host, such as physics or UI, with work at fixed points of the frame, listed here in order.</summary>
public abstract class EngineSystem
{
    /// <summary>Before the components' physics-step hooks.</summary>
    protected internal virtual void BeforePhysicsStep() { }

    /// <summary>After the components' physics-step hooks.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>Once a frame, however many steps it had.</summary>
    protected internal virtual void AfterPhysicsSteps() { }

    /// <summary>Before the components' frame hooks.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>After the routines and before the components' late hooks.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Last, when the frame's destroyed objects have gone. What is left now gets drawn.</summary>
    protected internal virtual void AfterFrame() { }
}
