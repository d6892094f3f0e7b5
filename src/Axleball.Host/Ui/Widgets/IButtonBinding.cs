namespace Axleball.Host;

/// <summary>Marks a component that gives the button on its own node something to do.</summary>
public interface IButtonBinding;
