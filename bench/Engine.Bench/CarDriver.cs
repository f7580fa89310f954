using Engine.Physics;

namespace Engine.Bench;

/// <summary>Drives a benchmark car round a circle: rear-wheel torque, front-wheel steering swaying with time.</summary>
internal sealed class CarDriver : Component
{
    public WheelCollider[] Wheels = [];
    public float Torque = 300f;
    public float Steer = 15f;
    public float Phase;

    protected override void OnPhysicsStep()
    {
        var steer = Steer * MathF.Sin(Time.Elapsed * 0.5f + Phase);
        Wheels[0].SteerAngle = steer;
        Wheels[1].SteerAngle = steer;
        Wheels[2].MotorTorque = Torque;
        Wheels[3].MotorTorque = Torque;
    }
}
