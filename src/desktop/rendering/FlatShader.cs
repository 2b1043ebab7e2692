/*
 * Holds the GLSL for two programs that FlatPainter builds through ShaderVariants: one for
 * triangles, one for points. Names such as Picture and PicturesOnly switch blocks on and off, so
 * both stages of a program must be built with the same set, and PicturesOnly needs Picture beside
 * it. Blending, grey and dissolving arrive in each vertex's mode instead of in uniforms, which
 * lets commands that differ in them share a draw call. The attribute locations and the order of
 * the mode bytes have to agree with FlatPainter's vertex layout and its constants.
 */
namespace Pastime.Desktop;

/// <summary>Colours leave the shader premultiplied, so one with no alpha is simply added to the picture.</summary>
internal static class FlatShader
{
    /// <summary>
    /// With mode.y at 0 the alpha becomes 0 while the colour keeps its strength: white at alpha 0.5
    /// leaves as (0.5, 0.5, 0.5, 0) when additive and with alpha 0.5 when covering. Grey can be
    /// settled per corner only without a picture; otherwise it must wait until the texel is known.
    /// </summary>
    public const string VertexCode = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 mode; // textured, covering, grey, dissolved
        uniform mat4 worldToClip, worldToMask;
        out vec2 uv, inMask;
        out vec4 tint;
        flat out vec2 texturedAndGrey;
        flat out float dissolve;

        void main() {
            gl_Position = worldToClip * vec4(position, 1.0);
            tint = vec4(color.rgb * color.a, color.a * mode.y);
            dissolve = mode.w;
        #ifdef Picture
            uv = texel;
        #ifndef PicturesOnly
            texturedAndGrey = mode.xz;
        #endif
        #else
            tint.rgb = mix(tint.rgb, vec3(dot(tint.rgb, vec3(0.3, 0.59, 0.11))), mode.z);
        #endif
        #ifdef Mask
            inMask = (worldToMask * vec4(position, 1.0)).xy;
        #endif
        }
        """;

    /// <summary>
    /// The max lets plain shapes share a batch with a picture: where texturedAndGrey.x is 0 the
    /// factor is at least 1 whatever the texel, and where it is 1 the texel counts alone. Outside
    /// the mask all four channels become 0, which under premultiplied blending leaves the frame as
    /// it was.
    /// </summary>
    public const string FragmentCode = HoleShader.Functions + """
        uniform sampler2D picture, second;
        uniform vec4 maskRegion;
        in vec2 uv, inMask;
        in vec4 tint;
        flat in vec2 texturedAndGrey;
        flat in float dissolve;
        out vec4 result;

        void main() {
            result = tint;
        #ifdef PicturesOnly
            result *= texture(picture, uv);
        #elif defined(Picture)
            result *= max(texture(picture, uv), 1.0 - texturedAndGrey.x);
            result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), texturedAndGrey.y);
        #endif
        #ifdef Holes
        #ifdef Picture
            result = dissolved(result, dissolve, uv * vec2(textureSize(picture, 0)) / 18.0);
        #else
            result = dissolved(result, dissolve, gl_FragCoord.xy / 18.0);
        #endif
        #endif
        #ifdef Mask
            bool inside = clamp(inMask, 0.0, 1.0) == inMask;
            result *= inside ? texture(second, maskRegion.xy + maskRegion.zw * inMask).a : 0.0;
        #endif
        }
        """;

    /// <summary>
    /// Draws a small parallelogram of a picture as one point, whose square the renderer makes large enough to hold it: each pixel
    /// of the square finds where in the parallelogram it lies and leaves out what falls outside. A point costs the driver less than
    /// the parallelogram's two triangles, and pixels no more than their part of a square.
    /// </summary>
    public const string PointVertexCode = """
        layout(location = 0) in vec4 place; // where in clip space, and the square's side in pixels
        layout(location = 1) in vec4 cornerAndTexel; // the first corner in window pixels, and its texture coordinate
        layout(location = 2) in vec4 toLocal; // from window pixels to the parallelogram's own, where it is the unit square
        layout(location = 3) in vec2 texelSpan;
        layout(location = 4) in vec4 color;
        layout(location = 5) in vec4 mode; // textured, covering, grey
        flat out vec4 origin, inverse, span, tint;

        void main() {
            gl_Position = vec4(place.xyz, 1.0);
            gl_PointSize = place.w;
            origin = cornerAndTexel;
            inverse = toLocal;
            tint = vec4(color.rgb * color.a, color.a * mode.y);
            span = vec4(texelSpan, mode.xz);
        #ifndef Picture
            tint.rgb = mix(tint.rgb, vec3(dot(tint.rgb, vec3(0.3, 0.59, 0.11))), mode.z);
        #endif
        }
        """;

    /// <summary>
    /// The two dot products turn a pixel's distance from the first corner into parts of the two
    /// sides: for an upright 10 by 20 box, inverse is (0.1, 0, 0, 0.05), so 5 across and 10 up
    /// gives (0.5, 0.5). Keeping 0 but dropping 1 stops neighbours that share an edge from both
    /// painting a pixel centre on it. There is no mask or dissolving here, because Upload keeps
    /// commands with either as triangles.
    /// </summary>
    public const string PointFragmentCode = """
        uniform sampler2D picture;
        uniform vec4 shown; // the window pixels that may be drawn: left, bottom, right and top
        flat in vec4 origin, inverse, span, tint;
        out vec4 result;

        void main() {
            vec2 away = gl_FragCoord.xy - origin.xy;
            vec2 local = vec2(dot(inverse.xy, away), dot(inverse.zw, away));

            if (any(lessThan(local, vec2(0.0))) || any(greaterThanEqual(local, vec2(1.0))))
                discard;
        #ifdef Clipped
            // Some drivers let a point's pixels past the scissor box; where the box is the whole window, there is nothing past it.
            if (any(lessThan(gl_FragCoord.xy, shown.xy)) || any(greaterThan(gl_FragCoord.xy, shown.zw)))
                discard;
        #endif
            result = tint;
        #ifdef PicturesOnly
            result *= texture(picture, origin.zw + local * span.xy);
        #elif defined(Picture)
            result *= max(texture(picture, origin.zw + local * span.xy), 1.0 - span.z);
            result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), span.w);
        #endif
        }
        """;
}
