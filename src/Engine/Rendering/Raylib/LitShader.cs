namespace Engine.Rendering.Raylib;

/// <summary>The surface shader: a directional light, ambient light, point lamps, emission, a detail texture and
/// screen-space sampling for mirrors; with a plain fragment stage for the surfaces that sample no texture.</summary>
internal static class LitShader
{
    public const int MaxPointLights = 16;

    // Lighting is worked out per vertex: the models are flat-shaded low-poly, and the software rasteriser of a
    // server pays for every instruction per pixel.
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform int pointCount;
        uniform vec4 pointPositionRange[16];
        uniform vec3 pointColor[16];
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragLight;
        void main()
        {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = ambient + sunColor * max(dot(n, -sunDirection), 0.0);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 toLight = pointPositionRange[i].xyz - position;
                float dist = length(toLight);
                float fade = clamp(1.0 - dist / pointPositionRange[i].w, 0.0, 1.0);
                light += pointColor[i] * fade * fade * max(dot(n, toLight / max(dist, 1e-4)), 0.0);
            }
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragLight = light;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLight;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform float detail;
        uniform vec2 screenSize;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = screenSize.x > 0.0 ? gl_FragCoord.xy / screenSize : fragTexCoord;
            vec4 albedo = texture(texture0, uv) * colDiffuse * fragColor;
            if (detail > 0.5) albedo.rgb *= texture(texture1, fragTexCoord).rgb * 2.0;
            finalColor = vec4(albedo.rgb * fragLight + emission, albedo.a);
        }
        """;

    // Most surfaces (the ground, the cars' bodies) have no texture, and the full stage's white texel and detail branch
    // cost a software rasteriser two texture fetches per pixel for nothing: this stage gives the same colour without.
    public const string PlainFragment = """
        #version 330
        in vec4 fragColor;
        in vec3 fragLight;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = colDiffuse * fragColor;
            finalColor = vec4(albedo.rgb * fragLight + emission, albedo.a);
        }
        """;
}
