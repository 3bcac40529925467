namespace Nilowise.Content.Avatar;

/// <summary>A grid of people, built when its turn comes.</summary>
/// <param name="Cell">The room that each gets, in world units.</param>
/// <param name="Middle">The height on a person that lies in the middle of their cell.</param>
internal sealed record Page(Func<IEnumerable<SceneObject>> People, int Columns, Vector2 Cell, float Middle, float Yaw) : IShared;

/// <summary>Shows pages in turn, so that a strip of screenshots holds them all.</summary>
internal sealed class ContactSheet(Camera camera, Page[] pages) : Component
{
    private const float SecondsAPage = 2;

    protected override void OnStart() => StartRoutine(Leaf());

    private Steps Leaf()
    {
        for (int page = 0; ; page++)
        {
            Show(pages[page % pages.Length]);
            yield return Wait.Seconds(SecondsAPage);
        }
    }

    private void Show(Page page)
    {
        SceneObject.DestroyChildren();
        var people = page.People().ToArray();
        var count = P(page.Columns, (people.Length + page.Columns - 1) / page.Columns);
        for (int i = 0; i < people.Length; i++)
        {
            var at = (P(i % page.Columns, i / page.Columns) - (count - Vector2.One) / 2) * page.Cell;
            people[i].Require<BlobShadow>().Enabled = false;
            SceneObject.Add(people[i].At(at.X, -at.Y - page.Middle, 0).Turned(page.Yaw));
        }
        camera.OrthographicSize = Max(count.Y * page.Cell.Y, count.X * page.Cell.X / camera.Aspect) / 2;
    }
}
