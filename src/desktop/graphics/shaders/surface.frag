// Works in the camera's space and writes premultiplied colour. In a frame, alpha says how much of a pixel glows; in a
// photograph, how much of it is covered.
in vec3 vToEye;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in float vGlow;

uniform sampler2D uTexture;
uniform vec4 uToKey;
uniform vec4 uKey;
uniform vec4 uToFill;
uniform vec4 uFill;
uniform vec4 uAmbient;
uniform vec4 uRim;
uniform vec4 uFinish; // shine, rim, shell
uniform vec4 uAlphaMix; // the shares of glow, opacity, brightness and 1 in the alpha that is written

out vec4 oColor;

vec3 light(vec3 base, vec3 normal, vec3 toEye, float grazing)
{
    float key = max(dot(normal, uToKey.xyz), 0.0);
    float fill = max(dot(normal, uToFill.xyz), 0.0);
    float mirror = max(dot(normal, normalize(uToKey.xyz + toEye)), 0.0);
    float highlight = mirror / (40.0 - 39.0 * mirror); // close to a power of 40, for one division
    return base * (uAmbient.rgb + uKey.rgb * key + uFill.rgb * fill)
        + uKey.rgb * (highlight * min(4.0 * key, 1.0) * uFinish.x)
        + uRim.rgb * (grazing * grazing * grazing * uFinish.y);
}

void main()
{
    vec3 color = vColor.rgb;
    float opacity = vColor.a;

#if defined(LIT) || defined(SHELL)
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 toEye = normalize(vToEye);
    float grazing = 1.0 - min(abs(dot(normal, toEye)), 1.0);
#endif
#ifdef SHELL
    opacity *= mix(1.0, grazing * grazing, uFinish.z);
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
    color = mix(light(color, normal, toEye, grazing), color, vGlow);
#endif

    color *= opacity;
    oColor = vec4(color, dot(uAlphaMix, vec4(vGlow, opacity, max(color.r, max(color.g, color.b)), 1.0)));
}
