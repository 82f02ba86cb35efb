namespace Zoo.Engine.Animation;

// Which child object of a model plays which joint. A skeleton is a value shared by every animator that uses
// it; the animator looks the names up under its own object (or under the object named Model, when a rig
// carries several models) and keeps the transforms it found.
public sealed class Skeleton
{
    static readonly int JointCount = Enum.GetValues<Joint>().Length;

    readonly string?[] names = new string?[JointCount];

    public Skeleton(string name, string? model = null)
    {
        Name = name;
        Model = model;
    }

    public string Name { get; }
    public string? Model { get; }

    internal static int Count => JointCount;

    public Skeleton Map(Joint joint, string objectName)
    {
        names[(int)joint] = objectName;
        return this;
    }

    public string? NameOf(Joint joint) => names[(int)joint];

    // Joints named after themselves: "Model" (the whole figure), "Body", "Head", "ArmL", "ArmR", "LegL", "LegR".
    public static Skeleton Human(string name = "Human", string? model = null) =>
        Standard(name, model, Joint.Body, Joint.Head, Joint.ArmL, Joint.ArmR, Joint.LegL, Joint.LegR);

    // "Model", "Body", "Head", "LegFL", "LegFR", "LegBL", "LegBR", "Tail".
    public static Skeleton FourLegged(string name = "FourLegged", string? model = null) =>
        Standard(name, model, Joint.Body, Joint.Head, Joint.LegFL, Joint.LegFR, Joint.LegBL, Joint.LegBR, Joint.Tail);

    static Skeleton Standard(string name, string? model, params Joint[] joints)
    {
        var skeleton = new Skeleton(name, model).Map(Joint.Root, "Model");
        foreach (var joint in joints) skeleton.Map(joint, joint.ToString());
        return skeleton;
    }
}
