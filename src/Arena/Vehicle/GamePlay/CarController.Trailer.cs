using Engine.Physics;

namespace Tavro;

public partial class CarController
{
    /// <summary>A trailer was connected or disconnected.</summary>
    public event Action? OnConnectTrailer;

    /// <summary>A trailer's connector is within reach.</summary>
    public bool CanConnectTrailer { get; private set; }

    /// <summary>The trailer being towed, or none.</summary>
    public TrailerController? ConnectedTrailer { get; private set; }

    /// <summary>The trailer whose connector is within reach, or none.</summary>
    public TrailerController? NearestTrailer { get; private set; }

    protected override void ReactiveOnTriggerEnter(Collider other)
    {
        if (TrailerConnectorMask.LayerInMask(other.GameObject.Layer) && other.AttachedRigidbody is { } body)
        {
            CanConnectTrailer = true;
            NearestTrailer = body.GetComponent<TrailerController>();
        }
    }

    protected override void ReactiveOnTriggerExit(Collider other)
    {
        // The towed trailer stays hitched when its connector leaves the trigger, but it is no longer within reach:
        // once let go it must not be re-hitched from wherever it is.
        if (TrailerConnectorMask.LayerInMask(other.GameObject.Layer))
        {
            ForgetNearestTrailer();
        }
    }

    /// <summary>No trailer is within reach any more (its connector left the trigger or its hitch broke).</summary>
    public void ForgetNearestTrailer()
    {
        NearestTrailer = null;
        CanConnectTrailer = false;
    }

    /// <summary>Disconnects the towed trailer, or connects the one within reach; nothing without either.</summary>
    public virtual void TryConnectDisconnectTrailer()
    {
        if (ConnectedTrailer is null && NearestTrailer is null)
        {
            return;
        }
        if (ConnectedTrailer is { } connected)
        {
            connected.ConnectVehicle(null);
            ConnectedTrailer = null;
        }
        else
        {
            ConnectedTrailer = NearestTrailer;
            ConnectedTrailer!.ConnectVehicle(this);
        }
        OnConnectTrailer?.Invoke();
    }
}
