namespace Axleball.Host;

/// <summary>Two colliders that are in contact or overlap, however many of their pieces do.</summary>
internal struct Touch
{
    public TouchKey Key;

    /// <summary>The touch as the first collider sees it.</summary>
    public Contact Contact;

    public RigidBody? OwnBody;

    /// <summary>Whether the current step has found it.</summary>
    public bool IsFresh;

    /// <summary>Whether listeners have been told of its beginning.</summary>
    public bool HasBegun;

    /// <summary>Whether one of the colliders has stopped running since it was found.</summary>
    public bool IsCutOff;

    public readonly bool Involves(Collider collider) => Contact.Own == collider || Contact.Other == collider;

    /// <summary>Tells the components on both colliders' nodes and on their bodies' nodes.</summary>
    public readonly void Announce(TouchPhase phase)
    {
        var (own, other, otherBody, point, normal, velocity) = Contact;
        Tell(OwnBody, Contact, phase);
        Tell(otherBody, new Contact(other, own, OwnBody, point, -normal, -velocity), phase);
    }

    private readonly void Tell(RigidBody? body, in Contact contact, TouchPhase phase)
    {
        Tell(contact.Own.Node, contact, phase);
        if (body is not null && body.Node != contact.Own.Node)
            Tell(body.Node, contact, phase);
    }

    private readonly void Tell(Node node, in Contact contact, TouchPhase phase)
    {
        // A planet's surface is dozens of colliders on one node, and none of them listens.
        if (node.TouchListeners == 0)
            return;
        // An inactive node still hears of ends, or it would wake believing that it touches what is long gone.
        for (var i = 0; i < node.Components.Count && (node.IsActiveOnStage || phase == TouchPhase.End); i++)
        {
            var component = node.Components[i];
            if (component.IsDestroyed || !component.HearsTouches)
                continue;
            try
            {
                Call(component, contact, phase);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }

    private readonly void Call(Component component, in Contact contact, TouchPhase phase)
    {
        switch (Key.IsOverlap, phase)
        {
            case (false, TouchPhase.Begin):
                (component as IContactBegin)?.OnContactBegin(contact);
                break;
            case (false, TouchPhase.Stay):
                (component as IContactStay)?.OnContactStay(contact);
                break;
            case (false, TouchPhase.End):
                (component as IContactEnd)?.OnContactEnd(contact);
                break;
            case (true, TouchPhase.Begin):
                (component as ISensorBegin)?.OnSensorBegin(contact.Other);
                break;
            case (true, TouchPhase.Stay):
                (component as ISensorStay)?.OnSensorStay(contact.Other);
                break;
            case (true, TouchPhase.End):
                (component as ISensorEnd)?.OnSensorEnd(contact.Other);
                break;
        }
    }
}
