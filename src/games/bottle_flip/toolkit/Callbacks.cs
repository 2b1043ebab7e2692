/*
 * Holds the delegate types that the toolkit passes around as callbacks, and the enum that picks
 * one of ButtonListener's callback lists. The fixed shapes come first, followed by generic ones
 * for up to four parameters, without and with a result. Delegate types with equal signatures are
 * still distinct, so a variable of one can't be assigned directly to another.
 */
namespace Pastime.BottleFlip;

// The toolkit's callback types, one for each shape of call that the game passes around: the name spells the result, then one
// letter group a parameter.
#pragma warning disable CA1711, SA1649

public delegate void ED_Void();

public delegate void ED_Void_I(int i);

public delegate void ED_Void_I_I(int i, int ii);

public delegate void ED_Void_I_S_G(int i, string str, Node go);

public delegate void ED_Void_B(bool b);

public delegate void ED_Void_F(float b);

public delegate void ED_Void_F_B(float b, bool bb);

public delegate void ED_Void_S(string str);

public delegate bool ED_Bool();

public delegate bool ED_Bool_I(int i);

/// <summary>
/// Takes a Node just as ED_Void_Go does, yet the two are separate types; a method fits either one.
/// </summary>
public delegate void ED_Void_T(Node go);

public delegate void ED_Void_Go(Node go);

public delegate void ED_Void_Go_I(Node go, int i);

public delegate void ED_Void_Go_I_B(Node go, int i, bool b);

public delegate void ED_Void_V1(Vector2 v1);

public delegate void ED_Void_V1_V2(Vector2 v1, Vector2 v2);

/// <summary>
/// V3 here is the third Vector2, whereas in ED_Void_V3 and the names that begin like it, it means a
/// Vector3.
/// </summary>
public delegate void ED_Void_V1_V2_V3(Vector2 v1, Vector2 v2, Vector2 v3);

public delegate void ED_Void_V3(Vector3 v3);

public delegate void ED_Void_V3_B(Vector3 v3, bool b);

public delegate void ED_Void_V3_I(Vector3 v3, int i);

public delegate void ED_Void_V3_I_I(Vector3 v3, int i, int ii);

public delegate void ED_Void_V3_I_I_B(Vector3 v3, int i, int ii, bool b);

public delegate void ED_Void_V3_F(Vector3 v3, float f);

public delegate void ED_Void_V3_F_F(Vector3 v3, float f, float ff);

public delegate void ED_Void_V3_F_F_F_S_S(Vector3 v3, float f, float ff, float fff, string str, string ss);

/// <summary>
/// The in marks let a callback for a base class stand in for one of a derived class, for reference
/// types only.
/// </summary>
public delegate void ED_1Param<in P1>(P1 p1);

public delegate void ED_2Param<in P1, in P2>(P1 p1, P2 p2);

public delegate void ED_3Param<in P1, in P2, in P3>(P1 p1, P2 p2, P3 p3);

public delegate void ED_4Param<in P1, in P2, in P3, in P4>(P1 p1, P2 p2, P3 p3, P4 p4);

/// <summary>
/// The out mark works the other way: a callback that returns a derived class fits where its base is
/// expected.
/// </summary>
public delegate T ED_0Param_Return<out T>();

public delegate T ED_1Param_Return<in P1, out T>(P1 p1);

public delegate T ED_2Param_Return<in P1, in P2, out T>(P1 p1, P2 p2);

public delegate T ED_3Param_Return<in P1, in P2, in P3, out T>(P1 p1, P2 p2, P3 p3);

public delegate T ED_4Param_Return<in P1, in P2, in P3, in P4, out T>(P1 p1, P2 p2, P3 p3, P4 p4);

#pragma warning restore CA1711, SA1649

/// <summary>The pointer and selection events that a <see cref="ButtonListener"/> tells.</summary>
public enum ListenerType
{
    /// <summary>
    /// ButtonListener switches on these names, so a member added here also needs a case there.
    /// </summary>
    PointerClick,
    PointerDown,
    PointerEnter,
    PointerExit,
    PointerUp,
    Select,
    UpdateSelect,
}
