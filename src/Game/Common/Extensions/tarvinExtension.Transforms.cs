/*
 * Moves, turns and scales transforms with less typing and reads coordinates straight from a scene
 * object. The single-axis setters read the whole vector, replace one component and assign the
 * result back, so the other two axes keep their values. SetX, AddX and their Y and Z siblings work
 * on Position, while the SetLocal methods work on LocalPosition, so the two families part ways
 * once a parent is moved, turned or scaled. The SceneObject overloads forward to the object's
 * Transform.
 */
namespace Skarvo;

public static partial class tarvinExtension
{
    public static void SetX(this Transform t, float value) => t.Position = t.Position with { X = value };

    public static void SetY(this Transform t, float value) => t.Position = t.Position with { Y = value };

    public static void SetZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    /// <summary>
    /// Adds along the axes of Position, not along the transform's own turned axes: from (1, 2, 3)
    /// an amount of 4 gives (5, 2, 3).
    /// </summary>
    public static void AddX(this Transform t, float amount) => t.Position += new Vector3(amount, 0, 0);

    public static void AddY(this Transform t, float amount) => t.Position += new Vector3(0, amount, 0);

    public static void AddZ(this Transform t, float amount) => t.Position += new Vector3(0, 0, amount);

    public static void SetLocalX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };

    public static void SetLocalY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };

    public static void SetLocalZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    public static void SetScaleXYZ(this Transform t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);

    public static void SetScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };

    public static void SetScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };

    public static void SetScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };

    /// <summary>
    /// Adds to the factor instead of multiplying it: a scale of 2 and an amount of 0.5 make 2.5.
    /// </summary>
    public static void AddScaleX(this Transform t, float amount) => t.SetScaleX(t.LocalScale.X + amount);

    /// <summary>Puts the transform at its parent's origin, unturned and unscaled.</summary>
    public static Transform Reset(this Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        return t;
    }

    /// <summary>
    /// Copies the local pose, not the place in the world, so under a different parent the same
    /// numbers land elsewhere. The parent of t stays as it is, and t is returned for chaining.
    /// </summary>
    public static Transform SetTRS(this Transform t, Transform other)
    {
        t.LocalPosition = other.LocalPosition;
        t.LocalScale = other.LocalScale;
        t.LocalRotation = other.LocalRotation;
        return t;
    }

    public static float LocalX(this SceneObject o) => o.Transform.LocalPosition.X;

    public static float LocalY(this SceneObject o) => o.Transform.LocalPosition.Y;

    public static float LocalZ(this SceneObject o) => o.Transform.LocalPosition.Z;

    public static void SetLocalX(this SceneObject o, float value) => o.Transform.SetLocalX(value);

    public static void SetLocalY(this SceneObject o, float value) => o.Transform.SetLocalY(value);

    public static void SetLocalZ(this SceneObject o, float value) => o.Transform.SetLocalZ(value);

    public static Vector2 LocalXY(this SceneObject o) => o.Transform.LocalPosition.GetXY();

    public static Vector3 LocalXY0(this SceneObject o) => o.Transform.LocalPosition.GetXY0();

    public static Vector3 LocalXYZ(this SceneObject o) => o.Transform.LocalPosition;

    public static Vector3 GlobalXYZ(this SceneObject o) => o.Transform.Position;

    /// <summary>
    /// Equals the plain turn in the XY plane as long as the X and Y angles are zero.
    /// </summary>
    public static float LocalDegreeZ(this SceneObject o) => o.Transform.LocalEulerAngles.Z;
}
