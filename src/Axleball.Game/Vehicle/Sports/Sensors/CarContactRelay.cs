namespace Axleball.Game;

/// <summary>Passes the contacts of one of a sports car's bodies on to the car.</summary>
public sealed class CarContactRelay : Component, IContactBegin, IContactStay, IContactEnd
{
    private Car? _car;

    private Car? Car => _car ??= Node.FindInParents<Car>();

    public void OnContactBegin(Contact contact) => Car?.CheckCollisions(contact.Other);

    public void OnContactStay(Contact contact) => Car?.CheckCollisions(contact.Other);

    public void OnContactEnd(Contact contact) => Car?.CheckCollisions(contact.Other);
}
