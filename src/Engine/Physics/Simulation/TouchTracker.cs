/*
 * Compares the pairs that touch after a step with those known before, and turns the differences
 * into calls to listeners. Detect stamps a touching pair with the step's number and takes pairs
 * with an older stamp as ended; Announce then works through the queued news. A pair needs a body
 * on at least one side, and not the same body on both. Solids start to be tracked only if one side
 * has a collision listener, and only triggers report Stay.
 */
using Jitter2.Dynamics;

namespace Nilowise.Engine;

/// <summary>Finds which colliders touch after each step, and tells the listeners what has changed.</summary>
internal sealed class TouchTracker(PhysicsWorld world)
{
    /// <summary>Solids this close count as touching, so that one resting on another does not flicker.</summary>
    private const float Skin = 0.02f;

    private readonly Dictionary<(int, int), Touch> _touches = new(128);
    private readonly List<(Phase Phase, Touch Touch)> _news = new(128);
    private int _step;

    /// <summary>
    /// Announce counts through these values, so their order is the order of the calls: leaving one
    /// trigger is told before entering the next.
    /// </summary>
    private enum Phase { Exit, Enter, Stay }

    public void Detect()
    {
        _step++;
        _news.Clear();
        foreach (var mover in world.Colliders)
        {
            if (mover.Body is null || !mover.IsPresent)
                continue;
            // A body that bounced may end the step away from what it hit, so the search is widened
            // by the way it would have gone: 10 units a second at steps of 0.02 s adds 0.2.
            foreach (ColliderProxy other in world.Near(mover.Reach, Skin + mover.Body.Approach.Length() * Time.PhysicsDelta))
            {
                if (other.Body != mover.Body)
                    Examine(mover, other);
            }
        }
        foreach (var (key, touch) in _touches)
        {
            // The stamp is old, so Examine did not find the pair touching in this step. Dictionary
            // allows removal while it is enumerated in modern .NET.
            if (touch.Step != _step && _touches.Remove(key))
                _news.Add((Phase.Exit, touch));
        }
    }

    public void Announce()
    {
        for (var phase = Phase.Exit; phase <= Phase.Stay; phase++)
        {
            foreach (var (when, touch) in _news)
            {
                // Checked as each touch comes up, because a listener called earlier may have led
                // to a collider's removal. A touch with an absent collider is not told, its exit
                // included.
                if (when != phase || !touch.First.IsPresent || !touch.Second.IsPresent)
                    continue;
                var contact = touch.IsTrigger ? default : touch.First.Volume.Contact(touch.Second.Volume);
                // The second as seen from the first: a ball moving at 3 along x into scenery gets
                // -3. The other side is told the same with normal and velocity reversed.
                var velocity = (touch.Second.Body?.Approach ?? default) - (touch.First.Body?.Approach ?? default);
                Tell(touch.First, phase, touch.IsTrigger, new Collision(touch.Second.Collider, contact.Point, contact.Normal, velocity));
                Tell(touch.Second, phase, touch.IsTrigger, new Collision(touch.First.Collider, contact.Point, -contact.Normal, -velocity));
            }
        }
    }

    private void Examine(ColliderProxy mover, ColliderProxy other)
    {
        // The lower id goes first, so 7 meeting 3 and 3 meeting 7 share the key (3, 7).
        var key = (Math.Min(mover.Id, other.Id), Math.Max(mover.Id, other.Id));
        bool wasTouching = _touches.TryGetValue(key, out var known);
        // Two colliders with different bodies find each other twice in a step; the second time
        // changes nothing.
        if (wasTouching && known.Step == _step)
            return;
        bool isTrigger = mover.Collider.IsTrigger || other.Collider.IsTrigger;
        // If neither has changed, the last answer still holds, except for a touch in passing,
        // which ends now.
        if (!(mover.HasChanged || other.HasChanged ? AreTouching(mover, other, isTrigger, wasTouching) : wasTouching && !known.WasInPassing))
            return;
        // A new touch between volumes that are not close now happened during the step. It brings
        // an Enter, then an Exit at the next step unless the two are close by then.
        var touch = new Touch(mover, other, isTrigger, _step, !wasTouching && !mover.Volume.IsWithin(isTrigger ? 0 : Skin, other.Volume));
        _touches[key] = touch;
        if (!wasTouching || isTrigger)
            _news.Add((wasTouching ? Phase.Stay : Phase.Enter, touch));
    }

    private bool AreTouching(ColliderProxy mover, ColliderProxy other, bool isTrigger, bool wasTouching)
    {
        if (mover.Collider.Ignores(other.Collider) || !(isTrigger || HasCollisionListener(mover) || HasCollisionListener(other)))
            return false;
        if (mover.Volume.IsWithin(isTrigger ? 0 : Skin, other.Volume))
            return true;
        var travel = mover.Travel - other.Travel;
        // Meeting in passing can only begin a touch; a known one lasts only while the volumes stay
        // close.
        return !wasTouching && (Bounced(mover, other) || (travel != default && mover.Volume.PassedThrough(other.Volume, travel)));
    }

    // A fast body can meet another and leave it again within one step.
    private bool Bounced(ColliderProxy mover, ColliderProxy other)
    {
        if (mover.Shape is not { ShapeId: var first } || other.Shape is not { ShapeId: var second })
            return false;
        // The solver files the pair under one order of its shapes, so both are tried.
        return (world.Solver.GetArbiter(first, second, out var arbiter) || world.Solver.GetArbiter(second, first, out arbiter))
            && Pushed(arbiter.Handle.Data);
    }

    private static bool Pushed(in ContactData contact) => (contact.UsageMask & ContactData.MaskContact0 << 4) != 0 && contact.Contact0.Impulse > 0;

    private static bool HasCollisionListener(ColliderProxy side) =>
        side.Collider.Get<ICollisionListener>() is not null || side.Body?.SceneObject.Get<ICollisionListener>() is not null;

    private static void Tell(ColliderProxy side, Phase phase, bool isTrigger, in Collision collision)
    {
        Tell(side.Collider.SceneObject, phase, isTrigger, collision);
        // The body's object hears of touches on colliders below it, but not twice when it holds
        // the collider itself.
        if (side.Body?.SceneObject is { } bodyObject && bodyObject != side.Collider.SceneObject)
            Tell(bodyObject, phase, isTrigger, collision);
    }

    private static void Tell(SceneObject receiver, Phase phase, bool isTrigger, in Collision collision)
    {
        // Count is read on each round, so the loop stays in range if a listener adds or removes
        // components.
        for (int i = 0; i < receiver.Components.Count; i++)
        {
            var component = receiver.Components[i];
            if (!component.IsRunning)
                continue;
            // A listener that throws is logged, and the remaining ones are still told.
            try
            {
                switch (phase, isTrigger)
                {
                    case (Phase.Enter, true): (component as ITriggerListener)?.OnTriggerEnter(collision.Collider); break;
                    case (Phase.Stay, true): (component as ITriggerListener)?.OnTriggerStay(collision.Collider); break;
                    case (Phase.Exit, true): (component as ITriggerListener)?.OnTriggerExit(collision.Collider); break;
                    case (Phase.Enter, false): (component as ICollisionListener)?.OnCollisionEnter(collision); break;
                    case (Phase.Exit, false): (component as ICollisionListener)?.OnCollisionExit(collision); break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private readonly record struct Touch(ColliderProxy First, ColliderProxy Second, bool IsTrigger, int Step, bool WasInPassing);
}
