/*
 * Renders a list of cameras through raylib and its lower-level rlgl calls. For each camera,
 * DrawCamera sets the viewport, matrices and lights, draws meshes and terrains, flushes the part
 * batch, then draws sprites, trails and particles with depth writes off. A surface takes one of
 * two routes: DrawSurface issues a shader draw call, or TryBatch lights a small untextured mesh on
 * the CPU and reuses the cached result. Both routes use the lights SetLights picked for the
 * current camera, so it has to run before any surface. The frame counter goes to the mesh and
 * lit-part caches at each lookup and again when Draw evicts from them.
 */
using System.Numerics;
using Rl = Raylib_cs;

namespace Engine.Rendering.Raylib;

/// <summary>
/// Draws the render world into the open raylib window: per camera its viewport (or render texture), cleared as the
/// camera says, then meshes and terrains with the lit shader, then sprites, trails and particles blended on top.
/// Make it only after the window is open, and dispose it before the window closes.
/// </summary>
public sealed unsafe class RaylibRenderBackend : IRenderBackend
{
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures = new();
    /// <summary>
    /// Serves surfaces that sample a texture or a detail map; _plain serves the rest. DrawSurface
    /// chooses between them for each mesh.
    /// </summary>
    private readonly LitProgram _lit;
    private readonly LitProgram _plain;
    private readonly PartBatch _parts = new();
    private readonly LitPartCache _litParts = new();
    private readonly LightingStamp _lighting = new();
    /// <summary>
    /// One material shared by all shader draws, so DrawSurface rewrites the shader and the maps it
    /// uses before each draw. It can't be readonly because its struct fields are assigned in place.
    /// </summary>
    private Rl.Material _material;
    /// <summary>
    /// Wraps rlgl's own default texture, which raylib owns, so Dispose leaves it alone.
    /// </summary>
    private readonly Rl.Texture2D _white;
    private readonly Rl.Texture2D _particle;
    /// <summary>
    /// Parallel arrays: index i is the same lamp in the position, colour and distance arrays,
    /// nearest to the eye first. Only the first _pointCount entries belong to the current camera;
    /// later ones may be left from another. The distances are squared.
    /// </summary>
    private readonly Vector4[] _pointPositionRange = new Vector4[LitShader.MaxPointLights];
    private readonly Vector3[] _pointColor = new Vector3[LitShader.MaxPointLights];
    private readonly float[] _pointDistance = new float[LitShader.MaxPointLights];
    /// <summary>
    /// Indices into the lamp arrays, written by NearLamps and read by Light for the part being lit.
    /// </summary>
    private readonly int[] _nearLamps = new int[LitShader.MaxPointLights];

    /// <summary>Meshes up to this many vertices go into the part batch instead of a draw call of their own.</summary>
    private const int BatchedVertices = 96;

    /// <summary>
    /// Scratch space for one mesh at a time, indexed by vertex. It can't overflow because
    /// DrawSurface checks the vertex count against BatchedVertices before it calls TryBatch.
    /// </summary>
    private readonly Vector3[] _batchPositions = new Vector3[BatchedVertices];
    private readonly Color32[] _batchColors = new Color32[BatchedVertices];
    private int _frame;
    private bool _disposed;
    /// <summary>
    /// The current camera's lights, kept for lighting on the CPU. They must match what the two
    /// shader programs receive, or batched parts would look different from their neighbours.
    /// </summary>
    private int _pointCount;
    private Vector3 _sunDirection;
    private Vector3 _sunColor;
    private Vector3 _ambient;
    private Vector2 _targetSize;

    public RaylibRenderBackend()
    {
        // Comes before the shaders are built so that raylib's warnings about them already reach
        // the engine log.
        RaylibLog.Install();
        _lit = new LitProgram(LitShader.Fragment);
        _plain = new LitProgram(LitShader.PlainFragment);
        _material = Rl.Raylib.LoadMaterialDefault();
        _material.Shader = _lit.Shader;
        _white = new Rl.Texture2D { Id = Rl.Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 };
        // A white disc, opaque at the centre and clear at the rim, which the vertex colour tints
        // for each particle. The image lives in CPU memory and can be freed once it is uploaded.
        var puff = Rl.Raylib.GenImageGradientRadial(32, 32, 0f, new Rl.Color(255, 255, 255, 255), new Rl.Color(255, 255, 255, 0));
        _particle = Rl.Raylib.LoadTextureFromImage(puff);
        Rl.Raylib.UnloadImage(puff);
    }

    public Vector2? ScreenSize => new Vector2(Rl.Raylib.GetScreenWidth(), Rl.Raylib.GetScreenHeight());

    public void Draw(RenderWorld world, IReadOnlyList<Camera> cameras)
    {
        _frame++;
        var drewScreen = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            // A camera without a target texture draws into the window.
            drewScreen |= cameras[i].TargetTexture is null;
        }
        if (!drewScreen)
        {
            // When no camera draws to the window, nothing else here clears it, and old contents
            // would stay behind whatever is painted next.
            Rl.Raylib.ClearBackground(new Rl.Color(0, 0, 0, 255));
        }
        // List order is drawing order: where viewports overlap, a later camera paints over an
        // earlier one.
        for (var i = 0; i < cameras.Count; i++)
        {
            DrawCamera(world, cameras[i]);
        }
        if (_frame % 120 == 0)
        {
            _meshes.Evict(_frame);
            _litParts.Evict(_frame);
        }
    }

    private void DrawCamera(RenderWorld world, Camera camera)
    {
        var target = camera.TargetTexture;
        var size = camera.TargetSize;
        _targetSize = size;
        var rect = camera.PixelRect;
        int x = (int)rect.X, y = (int)rect.Y, w = (int)rect.Width, h = (int)rect.Height;
        // The casts cut fractions off, so a viewport 0.6 pixels wide becomes 0 and is skipped.
        // Leaving here, before texture or scissor mode begins, keeps the Begin and End calls
        // paired.
        if (w <= 0 || h <= 0)
        {
            return;
        }
        if (target is not null)
        {
            Rl.Raylib.BeginTextureMode(_textures.Target(target));
        }
        // Draws whatever is still queued, since rlgl applies the viewport and matrices in force at
        // the flush and not those at the time of queuing.
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.Viewport(x, y, w, h);
        // Viewport counts y from the bottom and BeginScissorMode from the top, hence the flip: in
        // a target 600 high, y 100 with height 200 gives 300. The scissor is needed because a
        // clear ignores the viewport and would wipe the whole target.
        Rl.Raylib.BeginScissorMode(x, (int)size.Y - y - h, w, h);
        Clear(camera);

        var savedProjection = Rl.Rlgl.GetMatrixProjection();
        var savedView = Rl.Rlgl.GetMatrixModelview();
        // System.Numerics keeps translation in the fourth row and raylib in the fourth column, so
        // matrices are transposed on the way over.
        Rl.Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix));
        Rl.Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.WorldToCameraMatrix));
        Rl.Rlgl.EnableDepthTest();
        SetLights(world, camera.Transform.Position);

        var frustum = camera.Frustum;
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            // "or" joins the two type patterns and binds tighter than "&&", so the visibility test
            // applies to mesh renderers and terrains alike.
            if (r is MeshRenderer or Terrain && RenderWorld.Sees(camera, frustum, r))
            {
                DrawSurface(r);
            }
        }
        // Has to come before depth writes go off, so that batched parts hide the sprites and
        // particles behind them.
        _parts.Draw();

        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.DisableBackfaceCulling();
        // Depth is still tested but no longer written: surfaces in front hide these quads, yet the
        // quads don't cut holes in one another. Culling is off because a sprite or ribbon may be
        // seen from behind.
        Rl.Rlgl.DisableDepthMask();
        var eye = camera.Transform.Position;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r is SpriteRenderer sprite && RenderWorld.Sees(camera, frustum, r))
            {
                DrawSprite(sprite);
            }
            else if (r is TrailRenderer trail && RenderWorld.Sees(camera, frustum, r))
            {
                DrawTrail(trail, eye);
            }
        }
        var systems = world.ParticleSystems;
        for (var i = 0; i < systems.Count; i++)
        {
            // Layer 3 tests bit 8 of the mask. Particle systems are checked by layer alone, not
            // against the frustum.
            if ((camera.CullingMask & (1 << systems[i].GameObject.Layer)) != 0)
            {
                DrawParticles(systems[i], right, up);
            }
        }
        // The queued quads must be flushed while depth writes and culling are still off and the
        // camera's matrices are still set.
        Rl.Rlgl.DrawRenderBatchActive();
        Rl.Rlgl.EnableDepthMask();
        Rl.Rlgl.EnableBackfaceCulling();

        Rl.Rlgl.SetMatrixProjection(savedProjection);
        Rl.Rlgl.SetMatrixModelView(savedView);
        Rl.Rlgl.DisableDepthTest();
        Rl.Raylib.EndScissorMode();
        if (target is not null)
        {
            Rl.Raylib.EndTextureMode();
        }
        else
        {
            // EndTextureMode restores the window's viewport itself; a camera that drew to the
            // window has to do it by hand.
            Rl.Rlgl.Viewport(0, 0, Rl.Raylib.GetRenderWidth(), Rl.Raylib.GetRenderHeight());
        }
    }

    private static void Clear(Camera camera)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.SolidColor:
                Rl.Raylib.ClearBackground(ToRl(camera.BackgroundColor));
                break;
            case CameraClearFlags.Depth:
                // ClearScreenBuffers wipes colour and depth together, so colour writes are masked
                // to keep the picture underneath. The mask must be reopened afterwards or later
                // draws would leave no colour.
                Rl.Rlgl.ColorMask(false, false, false, false);
                Rl.Rlgl.ClearScreenBuffers();
                Rl.Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    private void SetLights(RenderWorld world, Vector3 eye)
    {
        var sun = world.Sun;
        // Without a sun the direction is merely a valid unit vector; the zero colour makes its
        // share nothing.
        var sunDirection = sun is null ? -Vector3.UnitY : sun.Transform.Forward;
        var sunColor = sun is null ? Vector3.Zero : Rgb(sun.Color) * sun.Intensity;
        var ambient = Rgb(world.AmbientLight);

        // The lamps nearest the eye, kept sorted by distance.
        var count = 0;
        var lights = world.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Type != LightType.Point || light.Range <= 0f)
            {
                continue;
            }
            var position = light.Transform.Position;
            var distance = Vector3.DistanceSquared(position, eye);
            // Insertion sort into a fixed number of slots. While there is room the lamp starts in
            // a new last slot; once full it starts one past the end, and is stored only if it
            // moves down past a farther lamp.
            var at = count < LitShader.MaxPointLights ? count++ : LitShader.MaxPointLights;
            while (at > 0 && _pointDistance[at - 1] > distance)
            {
                // From one past the end there is no slot to copy into, so the farthest lamp is
                // simply overwritten and drops out. Example with 4 slots holding 1, 4, 9, 16: a
                // lamp at 5 pushes 9 into the last slot and 16 is lost.
                if (at < LitShader.MaxPointLights)
                {
                    _pointDistance[at] = _pointDistance[at - 1];
                    _pointPositionRange[at] = _pointPositionRange[at - 1];
                    _pointColor[at] = _pointColor[at - 1];
                }
                at--;
            }
            if (at < LitShader.MaxPointLights)
            {
                _pointDistance[at] = distance;
                _pointPositionRange[at] = new Vector4(position, light.Range);
                _pointColor[at] = Rgb(light.Color) * light.Intensity;
            }
        }
        // TryBatch compares this stamp's value with the one a cached part was lit under, so it
        // must be updated before surfaces are drawn.
        _lighting.Update(sunDirection, sunColor, ambient, count, _pointPositionRange, _pointColor);
        _pointCount = count;
        _sunDirection = sunDirection;
        _sunColor = sunColor;
        _ambient = ambient;
        // Both programs get the lights because either may be picked for the next surface.
        _lit.SetLights(sunDirection, sunColor, ambient, count, _pointPositionRange, _pointColor);
        _plain.SetLights(sunDirection, sunColor, ambient, count, _pointPositionRange, _pointColor);
    }

    private void DrawSurface(Renderer renderer)
    {
        var mesh = renderer is Terrain terrain ? terrain.Surface : ((MeshRenderer)renderer).DrawnMesh;
        // The mesh cache is asked before batching is tried, so a mesh it can't supply is drawn by
        // neither route.
        if (mesh is null || !_meshes.TryGet(mesh, _frame, out var gpu))
        {
            return;
        }
        if (mesh.VertexCount <= BatchedVertices && TryBatch(renderer, mesh))
        {
            return;
        }
        var material = renderer.MaterialAt(0);
        Color color = Color.White, emission = Color.Black;
        Texture? main = null, detail = null;
        var useDetail = false;
        var screenSample = Vector2.Zero;
        if (material is not null)
        {
            color = renderer.ResolveColor(material, ShaderProperties.ColorId);
            emission = renderer.ResolveColor(material, ShaderProperties.EmissionColorId);
            main = renderer.ResolveTexture(material, ShaderProperties.MainTextureId);
            // The reflection texture takes over from the main one if it resolves. The target size
            // is passed only in this case; otherwise the shader receives zero.
            if (material.IsKeywordEnabled(ShaderProperties.ScreenSpaceKeyword))
            {
                main = renderer.ResolveTexture(material, ShaderProperties.ReflectionTextureId) ?? main;
                screenSample = _targetSize;
            }
            if (material.IsKeywordEnabled(ShaderProperties.DetailKeyword))
            {
                detail = renderer.ResolveTexture(material, ShaderProperties.DetailAlbedoMapId);
                useDetail = detail is not null;
            }
        }
        var mainTexture = Sampled(main);
        // A surface whose texture is the white stand-in and that uses no detail samples nothing the plain stage lacks.
        var program = mainTexture.Id == _white.Id && !useDetail ? _plain : _lit;
        _material.Shader = program.Shader;
        _material.Maps[(int)Rl.MaterialMapIndex.Albedo].Color = ToRl(color);
        _material.Maps[(int)Rl.MaterialMapIndex.Albedo].Texture = mainTexture;
        // The detail texture travels in the metalness slot; without one, the slot gets the white
        // texture so that nothing stays from the previous surface.
        _material.Maps[(int)Rl.MaterialMapIndex.Metalness].Texture = Sampled(detail);
        program.SetSurface(Rgb(emission), useDetail ? 1f : 0f, screenSample);
        Rl.Raylib.DrawMesh(gpu, _material, Matrix4x4.Transpose(renderer.Transform.LocalToWorldMatrix));
    }

    /// <summary>
    /// Adds a small untextured mesh (a lamp, a panel, a crate) to the part batch, lit on the CPU the way
    /// the shader lights it: every part would otherwise cost a draw call of its own, which a software rasteriser pays
    /// dearly for. False when the mesh needs the shader (a texture or the detail texture).
    /// </summary>
    private bool TryBatch(Renderer renderer, Mesh mesh)
    {
        var material = renderer.MaterialAt(0);
        Color color = Color.White, emission = Color.Black;
        if (material is not null)
        {
            if (renderer.ResolveTexture(material, ShaderProperties.MainTextureId) is not null
                || material.IsKeywordEnabled(ShaderProperties.ScreenSpaceKeyword)
                || (material.IsKeywordEnabled(ShaderProperties.DetailKeyword) && renderer.ResolveTexture(material, ShaderProperties.DetailAlbedoMapId) is not null))
            {
                return false;
            }
            color = renderer.ResolveColor(material, ShaderProperties.ColorId);
            emission = renderer.ResolveColor(material, ShaderProperties.EmissionColorId);
        }
        var triangles = mesh.Triangles;
        if (triangles.Length < 3 || triangles.Length % 3 != 0)
        {
            // True means "handled": a mesh without whole triangles draws nothing and doesn't fall
            // through to the shader route.
            return true;
        }
        var matrix = renderer.Transform.LocalToWorldMatrix;
        var part = _litParts.For(renderer, _frame);
        // Lighting is redone only when the mesh, matrix, colours or lighting stamp differ from
        // those stored, so an unchanged part only has its finished vertices added to the batch.
        if (!part.Holds(mesh, matrix, color, emission, _lighting.Value))
        {
            LightPart(part, mesh, matrix, color, emission);
        }
        _parts.Add(part.Positions, part.Colors, part.Count);
        return true;
    }

    /// <summary>Transforms and lights <paramref name="mesh"/>'s triangles into <paramref name="part"/>.</summary>
    private void LightPart(LitPartCache.LitPart part, Mesh mesh, in Matrix4x4 matrix, Color color, Color emission)
    {
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var triangles = mesh.Triangles;
        var n = vertices.Length;
        var albedo = Rgb(color);
        var glow = Rgb(emission);
        // An inverted box, so that the first vertex sets both corners. The box must be complete
        // before lamps are chosen, hence two passes over the vertices.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < n; i++)
        {
            var position = Vector3.Transform(vertices[i], matrix);
            _batchPositions[i] = position;
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        }
        var near = NearLamps(min, max);
        for (var i = 0; i < n; i++)
        {
            var position = _batchPositions[i];
            // Scaling changes a normal's length, so it is normalised again after the transform. A
            // vertex without a normal is lit as if it faced straight up.
            var normal = i < normals.Length ? Vectors.Normalized(Vector3.TransformNormal(normals[i], matrix)) : Vector3.UnitY;
            var tint = colors is not null && i < colors.Length ? albedo * Rgb(colors[i]) : albedo;
            // Emission is added after the light, so it shows in full darkness and isn't tinted by
            // vertex colours.
            var lit = tint * Light(position, normal, near) + glow;
            _batchColors[i] = new Color32(ToByte(lit.X), ToByte(lit.Y), ToByte(lit.Z), ToByte(color.A));
        }
        // Called before Positions and Colors are read, with the index count as size, because one
        // vertex is written out per index.
        part.Relight(mesh, matrix, color, emission, _lighting.Value, triangles.Length);
        var positions = part.Positions;
        var shaded = part.Colors;
        for (var t = 0; t < triangles.Length; t += 3)
        {
            // Our front faces wind clockwise on screen; OpenGL's wind counter-clockwise.
            for (var k = 0; k < 3; k++)
            {
                // (3 - k) % 3 gives 0, 2, 1, so indices 5, 6, 7 go out as 5, 7, 6 and the winding
                // turns round. The clamp sends an index beyond the vertices to the last one.
                var i = Math.Clamp(triangles[t + (3 - k) % 3], 0, n - 1);
                positions[t + k] = _batchPositions[i];
                shaded[t + k] = _batchColors[i];
            }
        }
    }

    /// <summary>
    /// Gathers, in their order, the lamps that may reach a point of the box from <paramref name="min"/> to
    /// <paramref name="max"/> and returns how many. A lamp farther from the whole box than its range fades to exactly
    /// nothing at every vertex, so leaving it out of the sum changes no colour; the margin keeps rounding on that side.
    /// </summary>
    private int NearLamps(Vector3 min, Vector3 max)
    {
        var count = 0;
        for (var i = 0; i < _pointCount; i++)
        {
            var lamp = _pointPositionRange[i];
            var centre = new Vector3(lamp.X, lamp.Y, lamp.Z);
            var reach = lamp.W * 1.01f + 0.01f;
            // Clamping the centre to the box gives the box's nearest point, or the centre itself
            // when the lamp is inside, where the distance is 0. A range of 10 gives a reach of
            // 10.11.
            if (Vector3.DistanceSquared(centre, Vector3.Clamp(centre, min, max)) <= reach * reach)
            {
                _nearLamps[count++] = i;
            }
        }
        return count;
    }

    private Vector3 Light(Vector3 position, Vector3 normal, int nearLamps)
    {
        // The sun's direction is the way its light travels, so it is negated to point at the sun;
        // faces turned away get only ambient light.
        var light = _ambient + _sunColor * MathF.Max(Vector3.Dot(normal, -_sunDirection), 0f);
        for (var k = 0; k < nearLamps; k++)
        {
            var i = _nearLamps[k];
            var lamp = _pointPositionRange[i];
            var toLight = new Vector3(lamp.X, lamp.Y, lamp.Z) - position;
            var distance = toLight.Length();
            // Linear fade, squared below: with range 10, a vertex 5 away gets 0.5 and then 0.25 of
            // the light. The 1e-4 floor prevents a division by zero when a lamp sits on the
            // vertex.
            var fade = Math.Clamp(1f - distance / lamp.W, 0f, 1f);
            light += _pointColor[i] * (fade * fade * MathF.Max(Vector3.Dot(normal, toLight / MathF.Max(distance, 1e-4f)), 0f));
        }
        return light;
    }

    private Rl.Texture2D Sampled(Texture? texture)
    {
        var id = _textures.IdOf(texture);
        // Id 0 means there is nothing to sample. DrawSurface recognises the white texture returned
        // here by its id and can then choose the plain program.
        return id == 0 ? _white : new Rl.Texture2D { Id = id, Width = texture!.Width, Height = texture.Height, Mipmaps = 1, Format = Rl.PixelFormat.UncompressedR8G8B8A8 };
    }

    private void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite;
        if (sprite is null)
        {
            return;
        }
        var texture = _textures.Get(sprite.Texture);
        var tint = renderer.Color;
        if (renderer.MaterialAt(0) is { } material)
        {
            tint = Multiply(tint, renderer.ResolveColor(material, ShaderProperties.ColorId));
        }
        var box = sprite.Bounds;
        var matrix = renderer.Transform.LocalToWorldMatrix;
        float texW = sprite.Texture.Width, texH = sprite.Texture.Height;
        var r = sprite.Rect;
        // The sprite's rectangle counts rows from the top while v runs upward: in a texture 64
        // high, rows 0 to 16 give vTop 1 and vBottom 0.75.
        float u0 = r.XMin / texW, u1 = r.XMax / texW, vTop = 1f - r.YMin / texH, vBottom = 1f - r.YMax / texH;
        // Swapping texture coordinates mirrors the picture while the corners, and so the sprite's
        // place, stay put.
        if (renderer.FlipX) (u0, u1) = (u1, u0);
        if (renderer.FlipY) (vTop, vBottom) = (vBottom, vTop);
        var min = box.Min;
        var max = box.Max;
        Rl.Rlgl.SetTexture(texture.Id);
        Rl.Rlgl.Begin(Rl.DrawMode.Quads);
        Rl.Rlgl.Color4ub(ToByte(tint.R), ToByte(tint.G), ToByte(tint.B), ToByte(tint.A));
        Vertex(Vector3.Transform(new Vector3(min.X, min.Y, 0f), matrix), u0, vBottom);
        Vertex(Vector3.Transform(new Vector3(max.X, min.Y, 0f), matrix), u1, vBottom);
        Vertex(Vector3.Transform(new Vector3(max.X, max.Y, 0f), matrix), u1, vTop);
        Vertex(Vector3.Transform(new Vector3(min.X, max.Y, 0f), matrix), u0, vTop);
        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
    }

    private void DrawTrail(TrailRenderer trail, Vector3 eye)
    {
        var n = trail.PositionCount;
        // One point makes no segment, and Time is a divisor below, so it must be above zero.
        if (n < 2 || trail.Time <= 0f)
        {
            return;
        }
        var tint = trail.MaterialAt(0) is { } material ? trail.ResolveColor(material, ShaderProperties.ColorId) : Color.White;
        // Makes room before the quads begin. The ribbon needs 4 * (n - 1) vertices, so this asks
        // for slightly more than enough.
        Rl.Rlgl.CheckRenderBatchLimit(4 * n);
        Rl.Rlgl.SetTexture(_white.Id);
        Rl.Rlgl.Begin(Rl.DrawMode.Quads);
        var p0 = trail.GetPosition(0);
        var s0 = Side(trail, 0, p0, trail.GetPosition(1), eye);
        var c0 = Multiply(tint, Color.Lerp(trail.StartColor, trail.EndColor, trail.AgeOf(0) / trail.Time));
        for (var i = 1; i < n; i++)
        {
            var p1 = trail.GetPosition(i);
            // The side is taken from the segment arriving at this point and reused as the start of
            // the next quad, so neighbouring quads share an edge and leave no gap.
            var s1 = Side(trail, i, p0, p1, eye);
            var c1 = Multiply(tint, Color.Lerp(trail.StartColor, trail.EndColor, trail.AgeOf(i) / trail.Time));
            Colored(p0 - s0, c0, 0f, 0f);
            Colored(p0 + s0, c0, 0f, 1f);
            Colored(p1 + s1, c1, 1f, 1f);
            Colored(p1 - s1, c1, 1f, 0f);
            p0 = p1;
            s0 = s1;
            c0 = c1;
        }
        Rl.Rlgl.End();
        Rl.Rlgl.SetTexture(0);
    }

    private static Vector3 Side(TrailRenderer trail, int index, Vector3 from, Vector3 to, Vector3 eye)
    {
        var age = Math.Clamp(trail.AgeOf(index) / trail.Time, 0f, 1f);
        var width = trail.StartWidth + (trail.EndWidth - trail.StartWidth) * age;
        // At right angles to both the segment and the line to the eye, which turns the ribbon's
        // flat side to the camera. Half the width goes each way: 0.4 shrinking to 0 is 0.2 at half
        // age, an offset of 0.1.
        var side = Vectors.Normalized(Vector3.Cross(to - from, eye - from));
        return side * (width * 0.5f);
    }

    private void DrawParticles(ParticleSystem system, Vector3 right, Vector3 up)
    {
        var particles = system.Particles;
        if (particles.IsEmpty)
        {
            return;
        }
        Rl.Raylib.BeginBlendMode(system.Additive ? Rl.BlendMode.Additive : Rl.BlendMode.Alpha);
        // Each limit check asks for at most 4096 vertices, however many particles there are: 2500
        // go out as 1024, 1024 and 452.
        const int Chunk = 1024;
        for (var start = 0; start < particles.Length; start += Chunk)
        {
            var end = Math.Min(particles.Length, start + Chunk);
            Rl.Rlgl.CheckRenderBatchLimit(4 * (end - start));
            Rl.Rlgl.SetTexture(_particle.Id);
            Rl.Rlgl.Begin(Rl.DrawMode.Quads);
            for (var i = start; i < end; i++)
            {
                ref readonly var p = ref particles[i];
                var age = p.Age01;
                // Size runs linearly from 1 to EndSizeMultiplier times the start: start 2 and
                // multiplier 3 give 4 at half age, so half is 2.
                var half = p.StartSize * (1f + (system.EndSizeMultiplier - 1f) * age) * 0.5f;
                var c = p.StartColor;
                if (system.FadeOut)
                {
                    c.A *= 1f - age;
                }
                // The camera's own right and up axes span the quad, so it is parallel to the view
                // plane.
                var r = right * half;
                var u = up * half;
                Colored(p.Position - r - u, c, 0f, 0f);
                Colored(p.Position + r - u, c, 1f, 0f);
                Colored(p.Position + r + u, c, 1f, 1f);
                Colored(p.Position - r + u, c, 0f, 1f);
            }
            Rl.Rlgl.End();
            Rl.Rlgl.SetTexture(0);
        }
        // Returns to alpha blending, so an additive system doesn't change how the next draws look.
        Rl.Raylib.EndBlendMode();
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        // rlgl attaches the current texture coordinate and colour when the position arrives, so
        // both must be set first.
        Rl.Rlgl.TexCoord2f(u, v);
        Rl.Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static void Colored(Vector3 p, Color c, float u, float v)
    {
        Rl.Rlgl.Color4ub(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
        Vertex(p, u, v);
    }

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    /// <summary>
    /// Values outside 0 to 1 saturate: 1.7 becomes 434 and then 255, so strong light tops out
    /// instead of wrapping round to a dark byte.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static Rl.Color ToRl(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        _meshes.Dispose();
        _textures.Dispose();
        _parts.Dispose();
        Rl.Raylib.UnloadTexture(_particle);
        for (var i = 0; i < 12; i++)
        {
            // UnloadMaterial also unloads the textures in its maps. These belong to the texture
            // cache, already disposed above, so the 12 map slots are emptied first to avoid
            // freeing them twice.
            _material.Maps[i].Texture = default;
        }
        // The material unloads the program it holds; the other goes by itself.
        _material.Shader = _lit.Shader;
        Rl.Raylib.UnloadMaterial(_material);
        Rl.Raylib.UnloadShader(_plain.Shader);
    }
}
