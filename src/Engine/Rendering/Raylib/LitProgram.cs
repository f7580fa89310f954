/*
 * Compiles the shared vertex stage with a given fragment stage and looks up the uniform locations
 * once, in the constructor. SetLights sends the lighting at every call, while SetSurface compares
 * each value with the last one sent and skips repeats. That works because a program keeps its
 * uniforms between draws, so emission, detail and screen size must not be set on this shader by
 * any other route.
 */
using System.Numerics;
using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// One compiled stage pair of the lit shader with its uniform locations. The per-draw uniforms (emission, detail,
/// screen sampling) are sent only when they change, as most parts share them; a location the stage lacks is skipped.
/// </summary>
internal sealed class LitProgram
{
    private readonly int _sunDirectionLoc, _sunColorLoc, _ambientLoc, _emissionLoc, _detailLoc, _screenSizeLoc, _pointCountLoc, _pointPositionLoc, _pointColorLoc;
    /// <summary>
    /// NaN equals nothing, itself included, so the first SetSurface finds a difference and sends
    /// its values.
    /// </summary>
    private Vector3 _lastEmission = new(float.NaN);
    private float _lastDetail = float.NaN;
    private Vector2 _lastScreenSample = new(float.NaN, float.NaN);

    /// <summary>
    /// GetShaderLocation gives -1 for a uniform the linked program does not have, as with detail
    /// and screenSize under LitShader.PlainFragment.
    /// </summary>
    public LitProgram(string fragment)
    {
        Shader = Rl.Raylib.LoadShaderFromMemory(LitShader.Vertex, fragment);
        _sunDirectionLoc = Rl.Raylib.GetShaderLocation(Shader, "sunDirection");
        _sunColorLoc = Rl.Raylib.GetShaderLocation(Shader, "sunColor");
        _ambientLoc = Rl.Raylib.GetShaderLocation(Shader, "ambient");
        _emissionLoc = Rl.Raylib.GetShaderLocation(Shader, "emission");
        _detailLoc = Rl.Raylib.GetShaderLocation(Shader, "detail");
        _screenSizeLoc = Rl.Raylib.GetShaderLocation(Shader, "screenSize");
        _pointCountLoc = Rl.Raylib.GetShaderLocation(Shader, "pointCount");
        _pointPositionLoc = Rl.Raylib.GetShaderLocation(Shader, "pointPositionRange");
        _pointColorLoc = Rl.Raylib.GetShaderLocation(Shader, "pointColor");
    }

    public Rl.Shader Shader { get; }

    /// <summary>
    /// The vertex stage loops up to pointCount over arrays of LitShader.MaxPointLights entries, so
    /// the count must not exceed that.
    /// </summary>
    public void SetLights(Vector3 sunDirection, Vector3 sunColor, Vector3 ambient, int pointCount, Vector4[] pointPositionRange, Vector3[] pointColor)
    {
        Rl.Raylib.SetShaderValue(Shader, _sunDirectionLoc, sunDirection, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, _sunColorLoc, sunColor, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, _ambientLoc, ambient, Rl.ShaderUniformDataType.Vec3);
        Rl.Raylib.SetShaderValue(Shader, _pointCountLoc, pointCount, Rl.ShaderUniformDataType.Int);
        Rl.Raylib.SetShaderValue(Shader, _pointPositionLoc, pointPositionRange, Rl.ShaderUniformDataType.Vec4);
        Rl.Raylib.SetShaderValue(Shader, _pointColorLoc, pointColor, Rl.ShaderUniformDataType.Vec3);
    }

    public void SetSurface(Vector3 emission, float detail, Vector2 screenSample)
    {
        // Needs no location check of its own, as both fragment stages in LitShader declare
        // emission.
        if (emission != _lastEmission)
        {
            Rl.Raylib.SetShaderValue(Shader, _emissionLoc, emission, Rl.ShaderUniformDataType.Vec3);
            _lastEmission = emission;
        }
        if (_detailLoc >= 0 && detail != _lastDetail)
        {
            Rl.Raylib.SetShaderValue(Shader, _detailLoc, detail, Rl.ShaderUniformDataType.Float);
            _lastDetail = detail;
        }
        // An x above 0 makes the full stage sample by screen position: pixel x 400 with a size of
        // 800 reads u = 0.5. With x at 0 it uses the mesh's own texture coordinates.
        if (_screenSizeLoc >= 0 && screenSample != _lastScreenSample)
        {
            Rl.Raylib.SetShaderValue(Shader, _screenSizeLoc, screenSample, Rl.ShaderUniformDataType.Vec2);
            _lastScreenSample = screenSample;
        }
    }
}
