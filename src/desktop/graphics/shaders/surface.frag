// Writes premultiplied colour. In a frame, alpha says how much of a pixel glows; in a photograph, how much of it is covered.
#include "light.glsl"

in vec3 vToEye;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in float vGlow;

uniform sampler2D uTexture;
uniform vec4 uAlphaMix; // the shares of glow, opacity, brightness and 1 in the alpha that is written

out vec4 oColor;

void main()
{
    vec3 color = vColor.rgb;
    float opacity = vColor.a;

#if defined(LIT) || defined(SHELL)
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(vToEye);
#endif
#ifdef SHELL
    float outline = grazing(normal, toEye);
    opacity *= mix(1.0, outline * outline, uFinish.z);
#endif
#ifdef RIBBON
    // A ribbon's normal holds the distance from its middle, half its width and the size of a pixel there.
    vec2 edges = clamp((vec2(vNormal.y, -vNormal.y) - vNormal.x) / vNormal.z + 0.5, 0.0, 1.0);
    opacity *= edges.x - edges.y;
#endif
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    color *= texel.rgb / max(texel.a, 0.001);
    opacity *= texel.a;
#endif
#ifdef LIT
    color = light(color, vGlow, normal, toEye);
#endif

    color *= opacity;
    oColor = vec4(color, dot(uAlphaMix, vec4(vGlow, opacity, max(color.r, max(color.g, color.b)), 1.0)));
}
