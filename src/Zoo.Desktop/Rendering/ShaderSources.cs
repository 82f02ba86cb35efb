/*
 * Holds GLSL 3.30 source as string constants: a vertex and fragment pair for meshes, another pair
 * for ribbons, and a lone fragment stage that filters a finished picture. The stages of a pair
 * meet by name, vWorld and vColor for meshes, uv and tint for ribbons, so a rename must be made in
 * both. The C# compiler sees only text, so a mistake shows up when the driver compiles or links
 * the shader. The edge filter takes its inputs under raylib's default names, fragTexCoord,
 * fragColor and texture0.
 */
namespace Zoo.Desktop.Rendering;

// Our own small GLSL: flat faces lit by one sun and a sky-tinted ambient, fading into the fog with distance.
static class ShaderSources
{
    /// <summary>
    /// The model matrix arrives as four vertex attributes at locations 3 to 6, so no uniform has to
    /// change between differently placed copies. iRow3 carries the translation: with identity in
    /// the other rows, (5, 0, 2, 1) moves the point (1, 0, 0) to (6, 0, 2). vWorld drops w without
    /// dividing, so the matrix must be affine. The two colours multiply, so white in one leaves the
    /// other unchanged.
    /// </summary>
    public const string MeshVertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec4 iRow0;
        layout(location = 4) in vec4 iRow1;
        layout(location = 5) in vec4 iRow2;
        layout(location = 6) in vec4 iRow3;
        layout(location = 7) in vec4 iColor;
        uniform mat4 viewProj;
        out vec3 vWorld;
        out vec4 vColor;
        void main()
        {
            // The rows of a row-vector matrix are the columns of the same matrix for column vectors.
            mat4 model = mat4(iRow0, iRow1, iRow2, iRow3);
            vec4 world = model * vec4(aPosition, 1.0);
            vWorld = world.xyz;
            vColor = aColor * iColor;
            gl_Position = viewProj * world;
        }
        """;

    /// <summary>
    /// Screen derivatives of vWorld give one normal per triangle, so meshes need no normal
    /// attribute. lightDir points away from the sun and must have unit length, as it is not
    /// normalised here. Wrapped light is 1.0 facing the sun, 0.1 side-on and 0 facing away. fog
    /// holds start, end and mode, and start must be below end: in mode 0, 20 and 120 give half fog
    /// at distance 70. Mode 1 eases the ramp; mode 2 also thins it with height, from 2 units above
    /// the camera down to 0.35 at 41 units.
    /// </summary>
    public const string MeshFragment = """
        #version 330
        in vec3 vWorld;
        in vec4 vColor;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec3 cameraPos;
        uniform vec3 fog;
        out vec4 finalColor;
        void main()
        {
            // The face's own normal, toward the viewer on either side of a double-sided face.
            vec3 n = -normalize(cross(dFdx(vWorld), dFdy(vWorld)));
            float sun = max(dot(n, -lightDir), 0.0);
            // Wrapped light keeps the shaded sides readable, as in a toy-like casual look.
            float wrapped = sun * 0.8 + 0.2 * (dot(n, -lightDir) * 0.5 + 0.5);
            vec3 sky = ambient * (0.5 + 0.2 * n.y);
            vec3 color = vColor.rgb * (sky + lightColor * wrapped * 0.78);
            float d = length(vWorld - cameraPos);
            float f = fog.z < 0.5 ? clamp((d - fog.x) / (fog.y - fog.x), 0.0, 1.0) : smoothstep(fog.x, fog.y, d);
            if (fog.z > 1.5) f *= clamp(1.2 - (vWorld.y - cameraPos.y + 10.0) / 60.0, 0.35, 1.0);
            finalColor = vec4(mix(color, fogColor, f), vColor.a);
        }
        """;

    // Ribbons drawn through the immediate-mode batch: u runs along the line (already scrolled), v across it.
    public const string LineVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// v runs from -1 to 1, so across is 0 on the centre line and 1 at either edge. Style 1 keeps
    /// the first 0.6 of each unit of u at full alpha and dims the rest to a quarter. Style 2 shifts
    /// the phase by up to 0.45 towards the edges, which bends the bands into arrows pointing
    /// towards rising u, with body between them. Other styles stay plain. outline.a only switches
    /// the outline on; its size does not blend. The rim is complete at 0.8, before the edge fade
    /// starts at 0.85.
    /// </summary>
    public const string LineFragment = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        uniform int style;
        uniform vec4 outline;
        uniform vec4 body;
        out vec4 finalColor;
        void main()
        {
            float across = abs(uv.y);
            float alpha = 1.0 - smoothstep(0.85, 1.0, across);
            vec3 color = tint.rgb;
            if (style == 1)
            {
                float dash = fract(uv.x);
                alpha *= mix(0.25, 1.0, step(dash, 0.6));
            }
            else if (style == 2)
            {
                float phase = fract(uv.x + across * 0.45);
                float chevron = smoothstep(0.0, 0.06, phase) * (1.0 - smoothstep(0.42, 0.5, phase));
                color = mix(body.rgb, min(color * 1.35 + 0.15, vec3(1.0)), chevron);
            }
            // A darker rim keeps a bright line readable on a bright ground; an outline colour replaces it.
            float rim = smoothstep(0.6, 0.8, across);
            color = outline.a > 0.0 ? mix(color, outline.rgb, rim) : color * mix(1.0, 0.55, rim);
            finalColor = vec4(color, tint.a * alpha);
        }
        """;

    // A fast approximate edge filter over the finished picture: where the brightness around a pixel changes, it
    // blends along the edge's direction instead of across it. Flat areas, most of a frame, take one look-up.
    public const string EdgeFilterFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 m = texture(texture0, uv).rgb;
            float lm = dot(m, toLuma);
            float nw = dot(texture(texture0, uv + vec2(-1.0, -1.0) * texel).rgb, toLuma);
            float ne = dot(texture(texture0, uv + vec2(1.0, -1.0) * texel).rgb, toLuma);
            float sw = dot(texture(texture0, uv + vec2(-1.0, 1.0) * texel).rgb, toLuma);
            float se = dot(texture(texture0, uv + vec2(1.0, 1.0) * texel).rgb, toLuma);
            float lo = min(lm, min(min(nw, ne), min(sw, se)));
            float hi = max(lm, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.04, hi * 0.125))
            {
                finalColor = vec4(m, 1.0) * fragColor;
                return;
            }
            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 near = 0.5 * (texture(texture0, uv - dir / 6.0).rgb + texture(texture0, uv + dir / 6.0).rgb);
            vec3 far = near * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lf = dot(far, toLuma);
            finalColor = vec4(lf < lo || lf > hi ? near : far, 1.0) * fragColor;
        }
        """;
}
