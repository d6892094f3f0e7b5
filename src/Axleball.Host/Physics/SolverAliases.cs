// The solver's types whose own names the host uses for something else.
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
