using System.Numerics;

namespace Engine.Physics;

// The wheels' share of the body's weight: the sprung-mass solver the wheel colliders read every step.
public sealed partial class RigidBody
{
    internal void AddWheel(WheelCollider wheel)
    {
        _wheels.Add(wheel);
        _sprungStep = -1;
    }

    internal void RemoveWheel(WheelCollider wheel)
    {
        _wheels.Remove(wheel);
        _sprungStep = -1;
    }

    /// <summary>
    /// The mass a wheel carries: the distribution closest to an even share that puts the body's weight over its
    /// centre of mass (no net moment about it), found from the wheels' places in the body's horizontal plane.
    /// </summary>
    internal float SprungMassOf(WheelCollider wheel)
    {
        var step = PhysicsWorld.Existing?.StepCount ?? 0;
        if (_sprungStep != step)
        {
            _sprungStep = step;
            DistributeMass();
        }
        var index = _wheels.IndexOf(wheel);
        return index < 0 ? 0f : _sprungMasses[index];
    }

    private void DistributeMass()
    {
        var n = _wheels.Count;
        if (_sprungMasses.Length != n)
        {
            _sprungMasses = new float[n];
        }
        if (n == 0)
        {
            return;
        }
        var even = _mass / n;
        var inverse = Quaternion.Inverse(Rotation);
        var com = WorldCenterOfMass;
        double sx = 0, sz = 0, sxx = 0, sxz = 0, szz = 0;
        Span<float> xs = n <= 16 ? stackalloc float[n] : new float[n];
        Span<float> zs = n <= 16 ? stackalloc float[n] : new float[n];
        for (var i = 0; i < n; i++)
        {
            var local = Vector3.Transform(_wheels[i].Transform.Position - com, inverse);
            xs[i] = local.X;
            zs[i] = local.Z;
            sx += local.X;
            sz += local.Z;
            sxx += local.X * local.X;
            sxz += local.X * local.Z;
            szz += local.Z * local.Z;
        }
        // m_i = even + a + b x_i + c z_i with the total and both moments fixed (least-norm solution).
        var m = new Matrix4x4(
            n, (float)sx, (float)sz, 0,
            (float)sx, (float)sxx, (float)sxz, 0,
            (float)sz, (float)sxz, (float)szz, 0,
            0, 0, 0, 1);
        if (!Matrix4x4.Invert(m, out var inv) || MathF.Abs(m.GetDeterminant()) < 1e-6f)
        {
            for (var i = 0; i < n; i++)
            {
                _sprungMasses[i] = even;
            }
            return;
        }
        var rhs = new Vector3(0f, -even * (float)sx, -even * (float)sz);
        var abc = Vector3.Transform(rhs, Matrix4x4.Transpose(inv));
        var sum = 0f;
        for (var i = 0; i < n; i++)
        {
            var share = MathF.Max(0f, even + abc.X + abc.Y * xs[i] + abc.Z * zs[i]);
            _sprungMasses[i] = share;
            sum += share;
        }
        if (sum > 0f)
        {
            for (var i = 0; i < n; i++)
            {
                _sprungMasses[i] *= _mass / sum;
            }
        }
    }
}
