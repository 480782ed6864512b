// The light on a surface, in the camera's space. LIT runs it for each pixel, VERTEXLIT for each corner.
uniform vec4 uToKey;
uniform vec4 uKey;
uniform vec4 uToFill;
uniform vec4 uFill;
uniform vec4 uAmbient;
uniform vec4 uRim;
uniform vec4 uFinish; // shine, rim, shell

float grazing(vec3 normal, vec3 toEye)
{
    return 1.0 - min(abs(dot(normal, toEye)), 1.0);
}

vec3 light(vec3 base, float glow, vec3 normal, vec3 toEye)
{
    float key = max(dot(normal, uToKey.xyz), 0.0);
    float fill = max(dot(normal, uToFill.xyz), 0.0);
    float mirror = max(dot(normal, normalize(uToKey.xyz + toEye)), 0.0);
    float highlight = mirror / (40.0 - 39.0 * mirror); // close to a power of 40, for one division
    float rim = grazing(normal, toEye);
    vec3 lit = base * (uAmbient.rgb + uKey.rgb * key + uFill.rgb * fill)
        + uKey.rgb * (highlight * min(4.0 * key, 1.0) * uFinish.x)
        + uRim.rgb * (rim * rim * rim * uFinish.y);
    return mix(lit, base, glow);
}
