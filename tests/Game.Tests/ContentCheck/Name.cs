/*
 * Collects names that refer to content and decides whether something answers to each. In reads the
 * text fields of an object by reflection and picks the kind from the field's name, Resolves looks
 * the value up in the store for that kind, and AssertAllResolve reports what is left over. Content
 * has to be registered before Resolves is asked.
 */
using System.Reflection;

namespace Nilowise.Tests.ContentCheck;

internal enum Kind { Template, Icon, Scene, Action, Preset, State, Sound, Text }

/// <summary>A name by which the rules ask for content.</summary>
internal sealed record Name(Kind Kind, string Value)
{
    /// <summary>
    /// Lazy because every scene and template has to be built to find its animators. Hidden ones
    /// count too, and graphs shared by several animators are kept once.
    /// </summary>
    private static readonly Lazy<AnimatorGraph[]> Graphs = new(() =>
    [
        .. Assets.SceneNames.SelectMany(scene => Assets.BuildScene(scene)!).Concat(Assets.Addresses<SceneObject>().Select(Assets.Require<SceneObject>))
            .SelectMany(root => root.GetAllInChildren<Animator>(includeHidden: true)).Select(animator => animator.Graph).Distinct(),
    ]);

    /// <summary>
    /// Icons and texts match in any case, while actions and presets must match exactly. A state
    /// passes if any graph has it, not only the graph of the animator that would play it.
    /// </summary>
    public bool Resolves => Kind switch
    {
        Kind.Template => Assets.Has<SceneObject>(Value) || Assets.Has<Sprite>(Value) || Assets.Has<DataAsset>(Value),
        Kind.Icon => IconSpriteManager.Instance!.iconSprites.Any(icon => icon.iconName.Equals(Value, StringComparison.OrdinalIgnoreCase)),
        Kind.Scene => Assets.HasScene(Value),
        Kind.Action => DBPlayerAction.Instance.Actions.Exists(action => action.ActionID == Value),
        Kind.Preset => DBNPC.Instance.NPCs.Exists(preset => preset.CharacterID == Value),
        Kind.State => Graphs.Value.Any(graph => graph.Find(Value) is not null),
        Kind.Sound => Assets.Has<SoundGroup>(Value),
        _ => DBLocalizeText.Instance.LocalizeTexts.Any(row => row.TextID.Equals(Value, StringComparison.InvariantCultureIgnoreCase)),
    };

    /// <summary>Fails with every name that neither resolves nor is awaited, and where it was found.</summary>
    public static void AssertAllResolve(IEnumerable<(Name Name, string Place)> uses)
    {
        // A name used in several places is looked up and reported once, with the first place it
        // was found.
        string[] dangling =
        [
            .. uses.DistinctBy(use => use.Name).Where(use => !use.Name.Resolves && !Awaited.Names.Contains(use.Name))
                .Select(use => $"{use.Name.Kind} '{use.Name.Value}' in {use.Place}"),
        ];
        Assert.True(dangling.Length == 0, $"Nothing answers to:\n{string.Join('\n', dangling)}");
    }

    /// <summary>The names in the text fields of a component or a table's row. What a field names is told by what it is called.</summary>
    public static IEnumerable<(Name, string)> In(object holder) =>
        from type in Lineage(holder.GetType())
        from field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from use in In(field, holder)
        select use;

    /// <summary>
    /// A null holder is for constants, which need no instance; the place then shows the declaring
    /// type. Null and empty values yield nothing.
    /// </summary>
    public static IEnumerable<(Name, string)> In(FieldInfo field, object? holder)
    {
        if (field.FieldType == typeof(string) && KindNamedBy(field.Name) is { } kind && field.GetValue(holder) is string { Length: > 0 } value)
            yield return (new(kind, value), $"{holder ?? field.DeclaringType}.{field.Name}");
    }

    private static Kind? KindNamedBy(string field)
    {
        // An auto-property's field is called "<SceneName>k__BackingField"; cutting the suffix
        // leaves "<SceneName", which still ends in "SceneName".
        bool Ends(params string[] endings) =>
            endings.Any(ending => field.Replace(">k__BackingField", "").EndsWith(ending, StringComparison.OrdinalIgnoreCase));

        return Ends("Address", "AddressName") ? Kind.Template
            : Ends("IconName") ? Kind.Icon
            : Ends("Scene", "SceneName") ? Kind.Scene
            : Ends("ActionID") ? Kind.Action
            : Ends("NPCID") ? Kind.Preset
            : Ends("AnimationName") ? Kind.State
            : Ends("TextID") ? Kind.Text
            : null;
    }

    /// <summary>
    /// Reflection leaves out private fields of base types, so each type is asked in turn, with
    /// DeclaredOnly keeping inherited fields from appearing twice.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];
}
