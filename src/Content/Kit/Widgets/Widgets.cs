namespace Nilowise.Content;

/// <summary>
/// The pieces that every screen is made of. Each method adds a child to the widget it is called on and answers that child,
/// centred in its parent until it is placed. See docs/interface.md.
/// </summary>
public static partial class Widgets
{
    /// <summary>The usual distance from the edge of the screen or of a card.</summary>
    public const float Margin = 20;

    public static void Register()
    {
        UserInterface.PlaySound = static sound => Audio.Play(sound.ToString());
    }

    /// <summary>A new canvas. Put its <c>SceneObject</c> in the scene.</summary>
    public static Canvas Screen(string name, int order = 0) => Node(name, 0, 0).Add(new Canvas { SortingOrder = order });

    /// <summary>A rectangle without a parent: the root of a template.</summary>
    public static UIRect Template(string name, float width = 0, float height = 0) => Node(name, width, height).Require<UIRect>();

    /// <summary>A template that is one picture, for icons that are loaded by address.</summary>
    public static SceneObject IconTemplate(string name, Sprite sprite, float size = 100) =>
        Node(name, size, size).With(new Image { Sprite = sprite, KeepsAspect = true });

    extension(Widget parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UIRect Box(string name, float width, float height) => parent.SceneObject.Add(Node(name, width, height)).Require<UIRect>();

        /// <summary>An empty rectangle as large as its parent, to show and hide things together.</summary>
        public UIRect Layer(string name) => parent.Box(name, 0, 0).Fill();

        /// <summary>A child with any widget on it.</summary>
        public T Put<T>(string name, T widget, float width, float height) where T : Widget =>
            parent.Box(name, width, height).SceneObject.Add(widget);

        /// <summary>Lines its children up from left to right, and is as large as they need.</summary>
        public StackLayout Row(float spacing = 12, Anchor align = Anchor.Center) =>
            parent.Put("Row", new StackLayout { Spacing = spacing, Alignment = align, Fit = Fit.Both }, 0, 0);

        public StackLayout Column(float spacing = 12, Anchor align = Anchor.Center) =>
            parent.Put("Column", new StackLayout { IsVertical = true, Spacing = spacing, Alignment = align, Fit = Fit.Both }, 0, 0);

        public GridLayout Grid(int columns, float cellWidth, float cellHeight, float spacing = 12) =>
            parent.Put("Grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = spacing }, 0, 0)
                .Do(it => it.Fit = Fit.Both);
    }

    private static SceneObject Node(string name, float width, float height) => new(name, new UIRect { SizeDelta = new(width, height) });
}
