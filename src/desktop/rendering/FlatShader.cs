namespace Pastime.Desktop;

/// <summary>Colours leave the shader premultiplied, so one with no alpha is simply added to the picture.</summary>
internal static class FlatShader
{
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
}
