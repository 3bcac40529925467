namespace Nilowise.Content.Avatar;

/// <summary>Sews the presets' coarsest meshes in the background, so that a street filling with people does not stall the frame.</summary>
internal static class ReadyToWear
{
    private static readonly Lazy<Task> Work = new(() => Task.Run(() => Engine.Log.Guard(Sew)));

    public static void Begin() => _ = Work.Value;

    private static void Sew()
    {
        foreach (string preset in Presets.Ids)
        {
            var parts = Presets.Of(preset).Parts.ToDictionary(part => part.Slot);
            var fit = Fitting.Of(parts[Slot.Head], parts[Slot.Top]);
            foreach (var part in parts.Values)
            {
                foreach (string piece in Pattern.PiecesOf(part.Slot))
                    _ = Cut.Of(part, piece, fit).Far;
            }
        }
    }
}
