namespace Axleball.Lab;

/// <summary>One of the lab's commands. <paramref name="Run"/> says whether all went well.</summary>
public sealed record LabCommand(
    string Name,
    string Operands,
    string Purpose,
    Func<Arguments, SessionOptions, bool> Run
);
