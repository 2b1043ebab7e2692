namespace Pastime.Desktop;

/// <summary>The dissolve that meshes and sprites share: holes where a smooth noise lies below the amount, each with a bright rim.</summary>
internal static class HoleShader
{
    public const string Functions = """
        float hash(vec2 p) {
            return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
        }

        float smoothNoise(vec2 p) {
            vec2 cell = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(cell), hash(cell + vec2(1.0, 0.0)), f.x), mix(hash(cell + vec2(0.0, 1.0)), hash(cell + vec2(1.0)), f.x), f.y);
        }

        // Colours are premultiplied, so the rim is whitened in proportion to the alpha.
        vec4 dissolved(vec4 color, float amount, vec2 at) {
            if (amount <= 0.0) return color;
            float n = 0.65 * smoothNoise(at) + 0.35 * smoothNoise(at * 2.7 + 5.0);
            float edge = n - amount * 1.08 + 0.04;
            if (edge < 0.0) discard;
            return vec4(mix(color.rgb, vec3(color.a), (1.0 - smoothstep(0.0, 0.07, edge)) * 0.8), color.a);
        }

        """;
}
