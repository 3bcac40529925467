using Nilowise.Online;

namespace Nilowise.Content.Multiplayer;

/// <summary>One of a map's four places for a child: a body that waits undressed and unseen until a player takes it.</summary>
internal static class NetAvatar
{
    public static readonly Vector3 TagHeight = V(0, 2.15, 0);

    public static KORVENNetworkCharacterController Build(int place, Vector3 at, Widget tags)
    {
        var body = People.Undressed($"avatar {place + 1}").Tagged(VYKConstant.PlayerTag).At(at).Turned(Facing.South);
        var avatar = new KORVENNetworkCharacterController { _visual = body };
        var mover = new VYKCharacterController { _characterControllerModel = new() { MaxSpeed = PlayerAvatar.Speed, AngularSpeed = 900 } };
        avatar._vykCharacterController = mover;
        body.With(new NetObject(), new NetTransform(), avatar, new NavAgent { AngularSpeed = 900 }, mover,
            new CapsuleCollider { Radius = 0.3f, Height = 1.4f, Center = V(0, 0.7, 0) }, new RigidBody { IsKinematic = true }, new Footsteps());
        Tag(avatar, body, tags, place);
        return avatar;
    }

    /// <summary>The name over the head, and the chat bubble over that. Both show what the child wrote, as plain text.</summary>
    private static void Tag(KORVENNetworkCharacterController avatar, SceneObject body, Widget tags, int place)
    {
        var tag = tags.Box($"Tag {place + 1}", 0, 0);
        tag.SceneObject.Add(new SnapUItoWorldObject { target = body, TargetOffset = TagHeight });
        avatar._tag = tag.SceneObject;
        var plate = tag.Row(0).Padded(16, 5).Named("Name").With(new Image { Sprite = new CandyArt(Navy.Mix(Grape, 0.3f), Rim: 3) });
        avatar._name = plate.Caption("", 22, Navy).Verbatim().OneLine();
        // Neighbours' bubbles stand at two heights, so that friends who speak at once at their arrival places can all be read.
        var bubble = tag.Box("Chat", 0, 0).At(0, place % 2 == 0 ? 54 : 106);
        var words = bubble.Bubble();
        avatar._textChat = words.Text("", 24).Verbatim().OneLine();
        avatar._chatBubble = bubble.SceneObject;
    }
}
