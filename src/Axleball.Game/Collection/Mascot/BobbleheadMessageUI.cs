namespace Axleball.Game;

/// <summary>The bubble that shows the messages of one layout.</summary>
public sealed record BobbleheadMessageUI(Node MessageObject, NewBobbleheadManager.BobbleheadMessageType MessageType);
