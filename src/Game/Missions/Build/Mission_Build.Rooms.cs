/*
 * Takes the rooms through a round. PrepareRoom restores a room's furniture, makes a guide and a
 * loose piece from each item, pops the floor in and sends the crane for the first piece. After
 * each drop CheckReleaseObject either sends the piece back to the crane or snaps it to its guide
 * and calls for the next. A finished room leaves through OldRoomOutNewRoomIn, which prepares the
 * following one. The guide and piece lists hold one room at a time, so ClearRoom has to empty them
 * before PrepareRoom fills them.
 */
namespace KORVEN.VYK;

public sealed partial class Mission_Build
{
    private const float SlideSpeed = 5;
    private const float PopSeconds = 0.2f;
    private const float WallGap = 0.1f;
    private const float SettleSeconds = 1;
    private const float LongestSettle = 2;
    private const float WrongPause = 0.4f;
    private const string WallName = "$wall";
    private const string GroundName = "$ground";

    private readonly List<SceneObject> _rooms = [];
    /// <summary>
    /// Each room mapped to its untouched copy, which RestoreFurniture only reads.
    /// </summary>
    private readonly Dictionary<SceneObject, SceneObject> _roomsOriginal = [];
    private readonly List<BuildeObject> _guideObjects = [];
    private readonly List<BuildeObject> _objectToPlace = [];
    private int _completeRoomCount;
    private int _numObjectToPlace;
    /// <summary>
    /// Both the number of pieces placed and the index of the piece now being handled.
    /// </summary>
    private int _pickObjectIndex;
    private int _roomIndex;

    /// <summary>One piece of furniture, or its guide. Pieces of the same ID may go on either's guide.</summary>
    public sealed record BuildeObject(string ID, SceneObject SelfGameObject, RigidBody? SelfRigid, Vector3 OriginalEuler);

    public IReadOnlyList<SceneObject> Rooms => _rooms;

    public int RoomIndex => _roomIndex;

    public int CompleteRoomCount => _completeRoomCount;

    /// <summary>Pieces of the current room placed so far.</summary>
    public int PlacedCount => _pickObjectIndex;

    public int PieceCount => _numObjectToPlace;

    public IReadOnlyList<BuildeObject> Guides => _guideObjects;

    /// <summary>In the order that the crane brings them.</summary>
    public IReadOnlyList<BuildeObject> Pieces => _objectToPlace;

    /// <summary>Every guide and piece of the current room goes, whichever room is given.</summary>
    public void ClearRoom(SceneObject room)
    {
        foreach (var item in _guideObjects.Concat(_objectToPlace))
        {
            // A piece or guide may already be gone while the list still holds it.
            if (!item.SelfGameObject.Exists())
                continue;
            // Detached first, so that PrepareRoom does not count it among the furniture even if
            // the destruction takes effect later.
            item.SelfGameObject.SetParent(null);
            item.SelfGameObject.Destroy();
        }
        _guideObjects.Clear();
        _objectToPlace.Clear();
        _pickedObject = null;
    }

    /// <summary>Hidden copies of the rooms as authored, from which every round restores their furniture.</summary>
    private void KeepOriginalRooms()
    {
        foreach (var room in _roomGroup.Children)
        {
            _rooms.Add(room);
            // The copy goes under the mission and not under the room group, so it does not become
            // one of the rooms.
            var copy = room.Spawn(SceneObject).Hidden();
            copy.Name = room.Name + " (as built)";
            _roomsOriginal[room] = copy;
        }
    }

    /// <summary>
    /// A room must have its shell as first child, with the wall and ground objects in it, and its
    /// furniture as second.
    /// </summary>
    private Steps PrepareRoom(SceneObject room)
    {
        room.Show();
        _pickObjectIndex = 0;
        RestoreFurniture(room);

        var furniture = room.Children[1];
        // Counted before the loop adds guides and pieces under the same parent. The loop runs over
        // a separate list for the same reason.
        _numObjectToPlace = furniture.Children.Count;
        var order = furniture.Children.ToList();
        KvUtilRand.Shuffle(order);
        foreach (var authored in order)
        {
            _guideObjects.Add(MakeGuide(authored));
            // Taken from the item while it still has its authored pose and is visible; the item
            // itself is then only hidden, to serve again in a later round.
            var piece = authored.Spawn(furniture);
            _objectToPlace.Add(new(TagOf(piece), piece, piece.Get<RigidBody>(), LocalDegrees(piece)));
            authored.Hide();
        }
        // Guides appear once the floor has landed; each piece stays hidden until the crane shows
        // it.
        foreach (var item in _guideObjects.Concat(_objectToPlace))
            item.SelfGameObject.Hide();
        var shell = room.Children[0];
        foreach (var wall in shell.Find(WallName)!.Children)
            wall.Hide();
        // The floor starts one unit up at no size, grows and then drops into place. With the
        // pauses the crane sets off after about 1.6 seconds.
        var ground = shell.Find(GroundName)!;
        (ground.LocalPosition, ground.LocalScale) = (Vector3.UnitY, Vector3.Zero);

        yield return Wait.Seconds(1);
        ground.TweenScale(1, PopSeconds, Ease.OutBack);
        yield return Wait.Seconds(PopSeconds);
        ground.TweenLocalY(0, PopSeconds, Ease.OutBounce);
        yield return Wait.Seconds(PopSeconds);
        foreach (var guide in _guideObjects)
            guide.SelfGameObject.Show();
        yield return Wait.Seconds(PopSeconds);
        // Needs at least one piece of furniture; an empty room would throw here.
        CranePickObject(_objectToPlace[0]);
    }

    /// <summary>Puts every piece back as it was authored, so that the copies made from them are always the same.</summary>
    private void RestoreFurniture(SceneObject room)
    {
        var original = _roomsOriginal[room].Children[1];
        // Only objects with a rigid body are restored, and they are matched by name. Two items of
        // the same name would both take the same authored pose.
        foreach (var body in room.GetAllInChildren<RigidBody>(includeHidden: true))
        {
            var piece = body.SceneObject;
            if (original.Find(piece.Name) is not { } authored)
                continue;
            (piece.LocalPosition, piece.LocalRotation, piece.LocalScale) = (authored.LocalPosition, authored.LocalRotation, authored.LocalScale);
        }
    }

    private BuildeObject MakeGuide(SceneObject authored)
    {
        var guide = authored.Spawn(authored.Position, authored.Rotation, authored.Parent);
        guide.LocalScale = authored.LocalScale;
        // A guide must neither fall nor block the piece that is dropped onto it, so it loses its
        // body and its colliders are switched off.
        guide.Get<RigidBody>()?.Destroy();
        foreach (var collider in guide.GetAllInChildren<Collider>(includeHidden: true))
            collider.Enabled = false;
        foreach (var renderer in guide.GetAllInChildren<Renderer>(includeHidden: true))
            renderer.Material = _guideMaterial;
        // Guides carry no rigid body, so code that uses SelfRigid without a check must be given a
        // piece.
        return new(TagOf(guide), guide, null, LocalDegrees(guide));
    }

    /// <summary>
    /// The tag becomes the ID by which Fits pairs pieces with guides. A missing one is logged and
    /// does not stop the round.
    /// </summary>
    private static string TagOf(SceneObject piece)
    {
        if (piece.Get<RefferenceTransform>() is { } reference)
            return reference.refTag;
        KVLog.LogError(piece.Name + " no ref tag");
        return "";
    }

    private static Vector3 LocalDegrees(SceneObject piece)
    {
        var euler = piece.LocalEuler;
        return new(Degrees(euler.X), Degrees(euler.Y), Degrees(euler.Z));

        // Brings an angle into 0 up to 360: -90 becomes 270 and 450 becomes 90. The added 360 is
        // needed because the remainder of a negative number is negative.
        static float Degrees(float angle) => (angle % 360 + 360) % 360;
    }

    private Steps CheckReleaseObject(BuildeObject piece)
    {
        // A piece just let go can still have no speed, so the test for rest below would pass in
        // mid-air without this pause.
        yield return Wait.Seconds(SettleSeconds);
        float giveUpAt = Time.Now + LongestSettle;
        // A piece that keeps rolling is judged anyway, three seconds after the drop at the latest.
        yield return Wait.Until(() => piece.SelfRigid!.Velocity == Vector3.Zero || Time.Now >= giveUpAt);

        var landed = piece.SelfGameObject;
        // The first free guide that fits is taken, whichever item the piece was copied from.
        var guide = _guideObjects.Find(guide => Fits(piece, guide));
        if (guide is null)
        {
            OnFail.Invoke();
            _wrong.Show();
            _model.MoraleBarModel.AddMoralePos = landed.Position;
            Morale -= _moraleRemoveWhenWrong;
            yield return Wait.Seconds(WrongPause);
            // The index has not moved, so the same piece comes back for another try.
            CranePickObject(piece);
            yield break;
        }

        OnCorrect.Invoke();
        _pickObjectIndex++;
        // Hiding the guide also marks it as taken, since Fits accepts only active ones. Its pose
        // can still be read below.
        guide.SelfGameObject.Hide();
        // Fixed in place, so that later pieces cannot knock it off its spot.
        piece.SelfRigid!.IsKinematic = true;
        (landed.Position, landed.Rotation) = (guide.SelfGameObject.Position, guide.SelfGameObject.Rotation);
        if (_pickObjectIndex < _objectToPlace.Count)
        {
            AddMorale(_moraleAddWhenPlaceRight, landed.Position);
            CranePickObject(_objectToPlace[_pickObjectIndex]);
            yield break;
        }
        _completeRoomCount++;
        // When this was the last room required, nothing more starts here: UpdateMission sees the
        // count and ends the round.
        if (_completeRoomCount < _requireRoom)
        {
            AddMorale(_moraleAddWhenFinishRoom, landed.Position);
            StartRoutine(OldRoomOutNewRoomIn(_rooms[_roomIndex]));
        }
    }

    /// <summary>A guide that is still free, of the piece's kind, under it and turned its way. Height does not matter.</summary>
    private bool Fits(BuildeObject piece, BuildeObject guide)
    {
        var (from, to) = (piece.SelfGameObject, guide.SelfGameObject);
        var gap = new Vector2(from.Position.X - to.Position.X, from.Position.Z - to.Position.Z);
        // Squares are compared, which saves a root: with a limit of 0.2, a gap of 0.1 on both axes
        // gives 0.02 against 0.04 and fits.
        return to.Active && guide.ID == piece.ID && gap.LengthSquared() <= _acceptPlaceDistance * _acceptPlaceDistance
            && AngleBetween(from.Rotation, to.Rotation) <= _acceptAngle;
    }

    /// <summary>Degrees between two orientations.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same orientation, hence the absolute value. The
        // dot is the cosine of half the angle, so 0.9962 gives about 5 degrees, doubled to 10.
        float dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b)));
        // Rounding can lift the dot just above 1, where Acos gives NaN. The cut-off avoids that
        // and reads anything under about 0.16 degrees as 0.
        return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * Maths.RadiansToDegrees;
    }

    private Steps OldRoomOutNewRoomIn(SceneObject room)
    {
        OnRoomComplete.Invoke();
        foreach (var wall in room.Children[0].Find(WallName)!.Children)
        {
            wall.Show();
            // Each wall grows from nothing one unit up and starts to drop 0.1 seconds later, while
            // still growing. The next wall begins as that drop starts, so they rise in a wave.
            wall.LocalScale = Vector3.Zero;
            wall.LocalPosition = wall.LocalPosition with { Y = 1 };
            wall.TweenScale(1, PopSeconds, Ease.OutQuad);
            yield return Wait.Seconds(WallGap);
            wall.TweenLocalY(0, PopSeconds, Ease.OutBounce);
        }
        while (IsOnScreen(room))
        {
            room.Position += Vector3.UnitX * SlideSpeed * Time.Delta;
            yield return Wait.Frame;
        }
        // Must come before the next PrepareRoom, which adds to the same lists.
        ClearRoom(room);
        yield return Wait.Frame;
        room.Hide();
        // Wraps to the first room after the last: with two rooms, 1 goes back to 0.
        _roomIndex = (_roomIndex + 1) % _rooms.Count;
        var next = _rooms[_roomIndex];
        next.LocalPosition = Vector3.Zero;
        yield return Wait.For(PrepareRoom(next));
    }
}
