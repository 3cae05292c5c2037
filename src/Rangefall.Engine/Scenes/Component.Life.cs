/*
 * Moves a component through creation, activity, start and destruction, and turns each change into
 * a callback. CreateIfActive opens the way, UpdateEnabled then follows the switch and the node,
 * StartIfNew fires once, and DestroyNow closes. Each sets its flag before it goes through Call, so
 * a callback that re-enters these methods meets the new state.
 */
namespace Rangefall.Engine.Scenes;

/// <summary>The callbacks of a component, as the engine asks for them.</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Contact,
    TriggerEnter,
    TriggerExit,
    Pause,
    Resume,
    Quit,
    Disable,
    Destroy,
}

public abstract partial class Component
{
    private bool _isCreated;
    private bool _isDying;

    internal bool HasStarted { get; private set; }

    /// <summary>The component's place among those that get frames, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Removes the component from its node inside this call.</summary>
    public void DestroyNow()
    {
        // A repeated call, say from OnDestroy, only detaches; the outer call still finishes its
        // own steps.
        if (_isDying)
        {
            Node.Detach(this);
            return;
        }

        // Set first, so that UpdateEnabled finds the component inactive and OnDisable precedes
        // OnDestroy.
        _isDying = true;
        UpdateEnabled();
        if (_isCreated)
        {
            Call(Callback.Destroy);
        }

        IsDestroyed = true;
        Node.Detach(this);
    }

    internal void AttachTo(Node node) => Node = Node is null && !node.IsDestroyed
        ? node
        : throw new InvalidOperationException($"A {GetType().Name} cannot be attached to '{node}'.");

    internal void CreateIfActive()
    {
        // On an inactive node nothing is marked, so a later call can still create it.
        if (!_isCreated && !_isDying && Node.IsActive)
        {
            _isCreated = true;
            Call(Callback.Create);
        }
    }

    internal void UpdateEnabled()
    {
        // Callbacks follow changes only: switching off a component whose node is already inactive
        // compares false with false and calls nothing.
        var isActive = _isCreated && !_isDying && IsEnabled && Node.IsActive;
        if (isActive != IsActive)
        {
            IsActive = isActive;
            Lifecycle.Track(this);
            Call(isActive ? Callback.Enable : Callback.Disable);
        }
    }

    internal void StartIfNew()
    {
        // HasStarted outlasts a disable, so enabling again does not repeat OnStart.
        if (IsActive && !HasStarted)
        {
            HasStarted = true;
            Lifecycle.Track(this);
            Call(Callback.Start);
        }
    }

    /// <summary>Runs one callback. The trigger callbacks read only the contact's other collider.</summary>
    internal void Call(Callback callback, in Contact contact = default)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Contact: OnContact(contact); break;
                case Callback.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case Callback.TriggerExit: OnTriggerExit(contact.Other); break;
                case Callback.Pause or Callback.Resume: OnApplicationPause(callback == Callback.Pause); break;
                case Callback.Quit: OnApplicationQuit(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            // Swallowing the exception lets the caller go on: after a failed OnDisable, DestroyNow
            // still reaches OnDestroy and Detach. Flags already set stay set, so a failed OnCreate
            // is not retried.
            Log.Error($"{GetType().Name} on '{Node}' failed in {callback}: {exception}");
        }
    }
}
