/*
 * Draws lit, textured meshes with an optional cast shadow, as GLSL text for a vertex and a
 * fragment stage. The #ifdef names are those of ShaderFeatures: ShaderVariants defines the chosen
 * ones ahead of both strings, and ShaderProgram puts the version line before that. Light is worked
 * out per corner, and the fragment stage then applies holes, picture, ball picture, highlight,
 * shadow and mask in that order. Colours are premultiplied by alpha throughout. What one stage
 * hands on must keep the same name and type in both strings.
 */
namespace Pastime.Desktop;

/// <summary>A key light with a highlight, ambient light from sky and ground, and a soft shadow.</summary>
internal static class MeshShader
{
    /// <summary>
    /// With surface.x at 0 the light mixes to plain white, so the colour stands as given; at 1 it
    /// is fully lit. A normal straight up takes all its ambient light from the sky, a level one
    /// half from each. With eye.w at 0, eye.xyz serves as one direction for the whole mesh, and at
    /// 1 as a point. The shadow lookup is lifted 0.4 texels where the light falls straight on and
    /// 2.2 where it grazes. Exposure goes below zero on sides turned from the light, which shade()
    /// clamps to no cast shadow.
    /// </summary>
    public const string VertexCode = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 texel;
        layout(location = 3) in vec4 color;
        layout(location = 4) in vec4 surface; // lit, gloss, receives shadow
        layout(location = 5) in vec4 holes; // dissolve, cut-off, the u that the cut-off is measured on
        uniform mat4 worldToClip, worldToShadow, worldToMask;
        uniform vec4 toLight; // w: the size of a texel of the shadow map
        uniform vec4 eye, keyColor, skyColor, groundColor;
        out vec4 tint;
        out vec3 inShadowMap;
        out vec2 uv, highlight;
        out float exposure;
        out vec3 cut;
        out vec2 inMask;
        out vec3 worldNormal;

        void main() {
            gl_Position = worldToClip * vec4(position, 1.0);
            vec3 n = normalize(normal);
            float facing = dot(n, toLight.xyz);
        #ifdef Unlit
            tint = vec4(color.rgb, 1.0) * color.a;
        #else
            vec3 light = mix(groundColor.rgb, skyColor.rgb, 0.5 + 0.5 * n.y) + keyColor.rgb * max(facing, 0.0);
            tint = vec4(color.rgb * mix(vec3(1.0), light, surface.x), 1.0) * color.a;
            vec3 toEye = normalize(eye.xyz - position * eye.w);
            highlight = vec2(dot(n, normalize(toEye + toLight.xyz)), 0.7 * surface.x * surface.y);
        #endif
            uv = texel;
            cut = holes.xyz;
        #ifdef Mask
            inMask = (worldToMask * vec4(position, 1.0)).xy;
        #endif
        #ifdef MatCap
            worldNormal = n;
        #endif
        #ifdef Shadow
            // Looking up from a little above the surface keeps it from shading itself.
            float lift = 0.4 + 1.8 * sqrt(max(1.0 - facing * facing, 0.0));
            inShadowMap = (worldToShadow * vec4(position + n * lift * toLight.w, 1.0)).xyz;
            exposure = surface.z * facing * 4.0;
        #endif
        }
        """;

    /// <summary>
    /// Shadow strength is full from 1/32 of the map inwards and zero at or beyond its rim, so
    /// ground outside the map stays unshaded. A u of 1.25 repeats as 0.25, but exactly 1 is kept,
    /// since fract would turn it into 0. The three gleam lines raise the highlight to the powers 2,
    /// 8 and 32: 0.9 ends near 0.034. Whatever is added or mixed in is scaled by result.a to stay
    /// premultiplied.
    /// </summary>
    public const string FragmentCode = HoleShader.Functions + """
        uniform sampler2D picture, maskPicture, matCapPicture;
        uniform sampler2DShadow second;
        uniform vec4 pictureRegion, shadowColor, shadowTexel, maskRegion, matCapRegion, viewRight, viewUp;
        in vec4 tint;
        in vec3 inShadowMap;
        in vec2 uv, highlight;
        in float exposure;
        in vec3 cut;
        in vec2 inMask;
        in vec3 worldNormal;
        out vec4 result;

        float lit(float x, float y) {
            return texture(second, vec3(inShadowMap.xy + vec2(x, y) * shadowTexel.x, min(inShadowMap.z, 0.999)));
        }

        // Three filtered looks at the map, fading out towards its rim.
        float shade() {
            vec2 fromRim = 0.5 - abs(inShadowMap.xy - 0.5);
            float strength = clamp(min(fromRim.x, fromRim.y) * 32.0, 0.0, 1.0) * clamp(exposure, 0.0, 1.0);
            float light = (lit(0.2, 0.75) + lit(-0.75, -0.2) + lit(0.55, -0.55)) / 3.0;
            return (1.0 - light) * strength * shadowColor.a;
        }

        void main() {
        #ifdef ShadowOnly
            result = vec4(shadowColor.rgb, 1.0) * shade() * tint.a;
        #else
            result = tint;
        #ifdef Holes
            if (cut.z < cut.y) discard;
            result = dissolved(result, cut.x, uv * 6.0);
        #endif
        #ifdef Picture
            vec2 repeated = clamp(uv, 0.0, 1.0) == uv ? uv : fract(uv);
            result *= texture(picture, pictureRegion.xy + pictureRegion.zw * repeated);
            if (result.a < 0.01) discard;
        #endif
        #ifdef MatCap
            // The texel that the normal points at, seen from the camera, laid over the surface by its (premultiplied) alpha.
            vec3 seen = normalize(worldNormal);
            vec2 onBall = clamp(vec2(dot(seen, viewRight.xyz), dot(seen, viewUp.xyz)) * 0.5 + 0.5, 0.0, 1.0);
            vec4 cap = texture(matCapPicture, matCapRegion.xy + matCapRegion.zw * onBall);
            result.rgb = result.rgb * (1.0 - cap.a) + cap.rgb * result.a;
        #endif
        #ifndef Unlit
            float gleam = max(highlight.x, 0.0);
            gleam *= gleam;
            gleam *= gleam * gleam * gleam;
            gleam *= gleam * gleam * gleam;
            result.rgb += gleam * highlight.y * result.a;
        #endif
        #ifdef Shadow
            result.rgb = mix(result.rgb, shadowColor.rgb * result.a, shade());
        #endif
        #endif
        #ifdef Mask
            // Cut away, not faded, so that nothing outside the mask writes depth.
            float kept = clamp(inMask, 0.0, 1.0) == inMask ? texture(maskPicture, maskRegion.xy + maskRegion.zw * inMask).a : 0.0;
            if (kept < 0.01) discard;
            result *= kept;
        #endif
        }
        """;
}
