using System.Collections;
using System.Reflection;

namespace Pastime.Pilot;

/// <summary>
/// What a game or toy may leave behind for the next: the global settings that a scene may change, the parts that a scene may
/// leave running (a panel counts when it shows a picture or a text), and the statics that may hold it. Taken in a hall or the toy
/// menu before a visit and again after it, the two must be alike.
/// </summary>
/// <param name="Settings">One line for each kind of thing, as it reads now.</param>
/// <param name="Music">The looping sounds that are heard.</param>
/// <param name="Dead">Static fields that hold destroyed parts.</param>
public sealed record Surroundings(IReadOnlyList<string> Settings, IReadOnlyList<string> Music, IReadOnlyList<string> Dead)
{
    /// <summary>The tofu girl's store, event and special screens take the game scene's place and still ask its last controller.</summary>
    private static readonly string[] keptOnPurpose = ["Pastime.GirlHall.Tofu.TofuGirlCtrl.<instance>k__BackingField"];

    /// <param name="withTappables">
    /// Also what can be tapped: only where the screen shows the same every time, which the toy menu, scrolled to each toy, does not.
    /// </param>
    public static Surroundings Now(bool withTappables = true)
    {
        List<string> settings =
        [
            $"time scale {Time.Scale}, frame rate {Time.FrameRate}",
            $"landscape {Screen.Landscape}, grey {Screen.Grey}",
            $"volume {Audio.Volume}",
            $"multi-touch {Input.MultiTouch}, several fingers {Input.SeveralFingers}",
            $"gravity {Physics2D.Gravity} {Physics3D.Gravity}, unit scale {Physics.UnitScale}",
            $"bodies {Physics2D.BodyCount} flat, {Physics3D.BodyCount} solid",
            $"joints {Physics2D.JointCount} flat, {Physics3D.JointCount} solid",
            $"scenes {string.Join(", ", Scenes.All)}",
            $"cameras {Paths(Camera.All)}",
            $"listeners {Paths(AudioListener.All)}",
            $"panels {Paths(Scenes.AllComponents<Canvas>().Where(ShowsSomething))}",
        ];
        if (withTappables)
            settings.Add($"tappable {string.Join(", ", Sight.Tappables().Select(seen => seen.Node.Name).Order())}");
        List<string> music =
        [
            .. from source in Scenes.AllNodes.SelectMany(node => node.Components.OfType<AudioSource>())
               where source is { Loop: true, IsPlaying: true, Mute: false, Volume: > 0 }
               select source.Clip?.Name ?? "a source without a clip",
        ];
        return new(settings, music, DeadStatics());
    }

    /// <summary>Each way in which now differs from <paramref name="before"/>; empty when nothing was left behind.</summary>
    public List<string> LeftBehind(Surroundings before) =>
    [
        .. from pair in before.Settings.Zip(Settings)
           where pair.First != pair.Second
           select $"{pair.Second} (was {pair.First})",
        .. Music.Except(before.Music).Select(clip => $"music still playing: {clip}"),
        .. Dead.Except(before.Dead).Select(field => $"a static still holds destroyed parts: {field}"),
    ];

    private static bool ShowsSomething(Canvas canvas) =>
        canvas.IsRunning && canvas.Node.AllInChildren<Graphic>().Any(graphic => graphic.IsRunning);

    private static string Paths(IEnumerable<Component> components) => string.Join(", ", components.Select(component => component.Node.Path));

    /// <summary>
    /// Static fields that still hold a destroyed node or component, alone or in a collection: each would keep the scene that it
    /// came from alive after the scene is gone. Reading them runs the initialisers of types that nothing has used yet, as opening
    /// every game and toy would.
    /// </summary>
    public static List<string> DeadStatics()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return
        [
            .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
               let name = assembly.GetName().Name!
               where name.StartsWith("Pastime.", StringComparison.Ordinal) && !name.Contains("Pilot") && !name.Contains("Tests")
               from type in assembly.GetTypes()
               where !type.ContainsGenericParameters
               from field in type.GetFields(Statics)
               where !field.IsLiteral && !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
                   && HoldsDestroyed(field.GetValue(null))
               let held = $"{type.FullName}.{field.Name}"
               where !keptOnPurpose.Contains(held)
               select held,
        ];
    }

    private static bool HoldsDestroyed(object? value) => value switch
    {
        Entity entity => entity.IsDestroyed,
        IDictionary dictionary => dictionary.Keys.Cast<object?>().Concat(dictionary.Values.Cast<object?>()).Any(HoldsDestroyed),
        ICollection collection => collection.Cast<object?>().Any(item => item is Entity { IsDestroyed: true }),
        _ => false,
    };
}
