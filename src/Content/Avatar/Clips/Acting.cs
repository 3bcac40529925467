using KORVEN.VYK;

namespace Nilowise.Content;

/// <summary>Timeline cues for people.</summary>
public static class Acting
{
    private const float TurnSeconds = 0.2f;

    extension(Timeline timeline)
    {
        /// <summary>Takes a person from the first point through the others, at so many units a second, with their feet in step.</summary>
        public Timeline Walk(SceneObject person, float speed, params Vector3[] path)
        {
            float start = timeline.Cursor;
            float time = start;
            timeline.Play(person, "idle").Move(person, path[0]);
            for (int i = 1; i < path.Length; i++)
            {
                var leg = path[i] - path[i - 1];
                timeline.At(time).Turn(person, leg.Yaw(), time > 0 ? TurnSeconds : 0)
                    .Move(person, path[i], leg.Length() / speed, Ease.Linear);
                time += leg.Length() / speed;
            }

            // Every frame, because a character controller on the person would set it back.
            var animator = person.GetInChildren<Animator>(includeHidden: true)!;
            return timeline.At(start).Over(time - start, share =>
            {
                float ownUnits = speed * (person.Parent?.WorldScale.Z ?? 1) / animator.SceneObject.WorldScale.Z;
                animator.SetFloat(PersonAnimator.MoveSpeed, share < 1 ? ownUnits / animator.GetFloat(PersonAnimator.TopSpeed) : 0);
            });
        }

        /// <summary>As in <c>Face(nurse, it => it.FacialPlayBigSmile())</c>.</summary>
        public Timeline Face(SceneObject person, Action<VYKCharacterAnimationController> show) =>
            timeline.Call(() => show(person.Require<VYKCharacterAnimationController>()));

        public Timeline Face(SceneObject person, Facial face) => timeline.Face(person, it => it.ShowFace(face));

        /// <summary>Turns the head to a point some height above the target, or forward again when there is none.</summary>
        public Timeline Look(SceneObject person, SceneObject? target, float height = Rig.NeckHeight) => timeline.Call(() =>
        {
            var look = person.GetInChildren<HeadLookAt>(includeHidden: true)!;
            (look.Target, look.TargetOffset) = (target, Vector3.UnitY * height);
        });

        public Timeline Idle(SceneObject person, IdleType type = IdleType.Plain) =>
            timeline.Set(person, PersonAnimator.IdleTypeParameter, (float)type).Play(person, "idle");
    }
}
